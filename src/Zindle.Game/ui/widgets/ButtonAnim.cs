namespace corvenna.ui;

/// <summary>Makes its object give a little while it is pressed.</summary>
public sealed class ButtonAnim : Component, IPressable
{
    private Sequence? seq;

    public float pointerDownSizeScale { get; init; } = 0.9f;

    /// <summary>What is scaled; by default the component's own object.</summary>
    public SceneObject targetTransform { get => field ?? Object; init; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                Rest();
        }
    } = true;

    private bool IsDown { get; set; }

    void IPressable.OnPress()
    {
        if (Enabled && Object.Get<Button>() is not { Interactable: false })
            Press(true);
    }

    // Also for a button that was disabled while held, or it would stay small.
    void IPressable.OnRelease()
    {
        if (IsDown)
            Press(false);
    }

    protected override void OnDisable() => Rest();

    private void Press(bool down)
    {
        IsDown = down;
        Animate(ref seq).Append(targetTransform.ScaleTo(down ? pointerDownSizeScale : 1, 0.05f, Ease.InOutSine));
    }

    private void Rest()
    {
        if (seq is null)
            return;
        seq.Kill();
        (seq, IsDown) = (null, false);
        targetTransform.Scale = 1;
    }
}
