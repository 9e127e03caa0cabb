/*
 * Joins a tile's state on the board, its picture number and column and row, to its look and its
 * taps. After Init places it with the face at scale 0, ShowAnim or ShowAnimImmediate brings it
 * into view; taps then go to the callback given to Init. Moves, shuffles and vanishing share one
 * sequence, while hints have their own. Most animations scale the face and leave the root alone,
 * and the root's position follows the column and row. Switching the tile off releases whoever
 * still waits for a hint.
 */
namespace corvenna.game.gameplay;

/// <summary>A tile: the thing on the screen, and the node that the board model stores.</summary>
public sealed partial class cell : Component, ITile, IPressable
{
    private const float GrowSecs = 0.25f;
    private const float PulseSecs = 0.15f;
    private const float PulseScale = 0.8f;
    private const float HintAfterglowSecs = 1.5f;
    private const float SlideSecs = 0.3f;
    private const float VanishSecs = 0.4f;

    private float mCellSize = BoardGeometry.CellSize;
    private Action<cell>? mClickCallback;
    /// <summary>
    /// Held in a field rather than in the sequence, so it can still be called when the hint is cut
    /// short.
    /// </summary>
    private Action? mHintAnimComplete;
    private Sequence? seq;
    /// <summary>
    /// Kept apart from seq, so a hint can glow on while the tile slides.
    /// </summary>
    private Sequence? hintSeq;

    /// <summary>The picture number.</summary>
    public int ID { get; private set; }

    public int XPos { get; private set; }
    public int YPos { get; private set; }
    public Vector2 ScreenPos => container.WorldPosition;
    public bool IsBombCell => bombObj.IsActivated;
    public bool IsSelected => selectedGO.Active;
    public bool IsHinted => hintGlow.Active;

    public bool inputDisabled
    {
        get;
        set
        {
            field = value;
            // The press effect follows the flag, so a disabled tile does not react visibly either.
            // This is a plain switch, not a count: one EnableInput undoes any number of
            // DisableInput calls.
            pressEffect.Enabled = !value;
        }
    }

    /// <summary>The tile stays invisible until it is shown.</summary>
    public void Init(int id, float cellSize, int xPos, int yPos, Sprite spr, Action<cell>? clickCallback)
    {
        (ID, mCellSize, mClickCallback) = (id, cellSize, clickCallback);
        UpdateImage(spr);
        SetNewPos(new Vector2Int(xPos, yPos));
        container.Scale = 0;
    }

    public void Init(
        int id, float cellSize, int xPos, int yPos, bool isBomb, float bombCurTimer, float bombStartTimer, Sprite spr,
        Action<cell>? clickCallback)
    {
        Init(id, cellSize, xPos, yPos, spr, clickCallback);
        // The bomb is armed while the face is still at scale 0; as a child of the face it comes
        // into view with the tile.
        if (isBomb)
            ActivateBomb(bombCurTimer, bombStartTimer);
    }

    public void InitForTutor(int id, float cellSize, int xPos, int yPos, Sprite spr, Action<cell>? clickCallback)
    {
        Init(id, cellSize, xPos, yPos, spr, clickCallback);
        ShowAnimImmediate();
    }

    public bomb ActivateBomb(float curBombTimerSecs, float startBombTimerSecs)
    {
        // Drawn after its neighbours, so they do not cover the bomb's rim.
        Object.BringToFront();
        bombObj.Activate(curBombTimerSecs, startBombTimerSecs);
        return bombObj;
    }

    public void UpdateImage(Sprite newSprite) => img.Sprite = FaceWith(newSprite);

    public void SetNewPos(Vector2Int newPos)
    {
        (XPos, YPos) = newPos;
        // Column 2, row 3 with a cell size of 200 gives (400, 600). The tile jumps there;
        // MoveToNewX and MoveToNewY slide instead.
        Object.Position = mCellSize * (Vector2)newPos;
    }

    /// <summary>A tile that takes no taps cannot be selected.</summary>
    public void SetToggle(bool toggle)
    {
        // Only selecting is refused; clearing a selection works on a disabled tile too, so none
        // gets stuck selected.
        if (!toggle || !inputDisabled)
            TutorToggle(toggle);
    }

    /// <summary>
    /// Ignores inputDisabled, so a tutorial can select tiles that the player may not tap.
    /// </summary>
    public void TutorToggle(bool toggle)
    {
        if (toggle)
            Object.BringToFront();
        selectedGO.Active = toggle;
    }

    public void EnableInput() => inputDisabled = false;

    public void DisableInput() => inputDisabled = true;

    public void TutorActivate() => EnableInput();

    public void TutorDeactivate() => DisableInput();

    public void ShowAnim(Action? completeCallback)
    {
        container.Scale = 0;
        // The random pause of roughly 0.1 to 0.3 s makes tiles pop up scattered instead of all at
        // once.
        Animate(ref seq)
            .Pause(Dice.Range(10, 30) / 100f)
            .Append(container.ScaleTo(1, GrowSecs).Eased(Ease.OutBack, 2.5f))
            .OnComplete(completeCallback);
    }

    public void ShowAnimImmediate() => container.Scale = 1;

    /// <summary>The pulses are short, so a glow stays on the tile a little longer than they last.</summary>
    public void ShowHint(int repeatCnt, Action? complete)
    {
        // Reports an earlier hint as ended before its callback is overwritten, or its caller would
        // wait for good.
        EndHint();
        mHintAnimComplete = complete;
        Object.BringToFront();
        (hintGlow.Active, hintGlow.Alpha) = (true, 1);
        // With repeatCnt 3 the pulses take 3 × 0.3 = 0.9 s; complete is called then, and the glow
        // needs another 1.5 s to fade.
        Pulse(Animate(ref hintSeq), repeatCnt)
            .Call(EndHint)
            .Append(hintGlow.FadeTo(0, HintAfterglowSecs, Ease.InCubic))
            .OnComplete(() => hintGlow.Active = false);
    }

    /// <summary>
    /// Ends with the face at scale 0, so the picture or place can change unseen before
    /// ShuffleEndAnim grows it back.
    /// </summary>
    public void PrepareToShuffleAnim(Action? completeCallback) =>
        Pulse(Animate(ref seq), 2).Append(container.ScaleTo(0, PulseSecs, Ease.OutSine)).OnComplete(completeCallback);

    public void ShuffleEndAnim(Action? completeCallback) =>
        Animate(ref seq).Append(container.ScaleTo(1, PulseSecs, Ease.InSine)).OnComplete(completeCallback);

    /// <summary>
    /// XPos changes at once, while the tile is still sliding: for newX 5 and a cell size of 200,
    /// the board reads 5 immediately and the root travels to x = 1000.
    /// </summary>
    public void MoveToNewX(int newX, Action? completeCallback) =>
        Animate(ref seq).Append(Object.MoveXTo(mCellSize * (XPos = newX), SlideSecs, Ease.OutBack)).OnComplete(completeCallback);

    public void MoveToNewY(int newY, Action? completeCallback) =>
        Animate(ref seq).Append(Object.MoveYTo(mCellSize * (YPos = newY), SlideSecs, Ease.OutBack)).OnComplete(completeCallback);

    /// <summary>Shrinks away and switches off, which also ends a bomb on the tile.</summary>
    public void Kill(Action? onComplete) => TutorKill(() =>
    {
        // Called before the switching off, so the callback still finds the tile and its bomb
        // active.
        onComplete?.Invoke();
        Object.Active = false;
    });

    /// <summary>
    /// Leaves the object switched on at scale 0, unlike Kill, so a tutorial can bring the same tile
    /// back with TutorShowImmediate.
    /// </summary>
    public void TutorKill(Action? onComplete)
    {
        selectedGO.Active = false;
        Animate(ref seq)
            .Append(container.ScaleTo(0, VanishSecs).Eased(Ease.InBack, 2))
            .OnComplete(() => selectedGO.Active = false)
            .OnComplete(onComplete);
    }

    public void TutorShowImmediate()
    {
        selectedGO.Active = false;
        Object.Active = true;
        ShowAnimImmediate();
    }

    void IPressable.OnPress()
    {
        // Taps count on the press, not on the release; a tile given no callback ignores them.
        if (!inputDisabled)
            mClickCallback?.Invoke(this);
    }

    void IPressable.OnRelease() { }

    protected override void OnDisable()
    {
        hintGlow.Active = false;
        // The pulses may not get to their own EndHint once the tile is off, so the waiting caller
        // is told here.
        EndHint();
    }

    /// <summary>
    /// Reached from a new hint, from the end of the pulses and from switching off; the ref lets the
    /// field be cleared as it fires, so a caller is not told twice.
    /// </summary>
    private void EndHint() => Callback.Fire(ref mHintAnimComplete);

    private Sequence Pulse(Sequence sequence, int times)
    {
        // One pulse is 0.15 s down to 0.8 and 0.15 s back to 1, so the face ends at full size;
        // with times at 0 nothing is added.
        for (var i = 0; i < times; i++)
            sequence.Append(container.ScaleTo(PulseScale, PulseSecs, Ease.OutSine)).Append(container.ScaleTo(1, PulseSecs, Ease.InSine));
        return sequence;
    }
}
