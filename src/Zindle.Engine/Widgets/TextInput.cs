namespace Zindle.Engine;

/// <summary>A one-line field that takes the keyboard once it has been pressed.</summary>
public sealed class TextInput : Component, IClickable
{
    private readonly Label label;
    private string text = "";

    public TextInput(Label label)
    {
        this.label = label;
        Object.TakesPointer = true;
    }

    /// <summary>The field that typing goes to; the host asks for text input only while there is one.</summary>
    public static TextInput? Focused { get; private set; }

    public string Text
    {
        get => text;
        set => label.Text = (text = value) + (Focused == this ? "|" : "");
    }

    public void Type(string typed) => Text += typed;

    public void Backspace() => Text = text[..Math.Max(0, text.Length - (text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1))];

    void IClickable.OnClick() => Focus(this);

    protected override void OnDisable()
    {
        if (Focused == this)
            Focus(null);
    }

    private static void Focus(TextInput? field)
    {
        var before = Focused;
        Focused = field;
        before?.Text = before.text;
        field?.Text = field.text;
    }
}
