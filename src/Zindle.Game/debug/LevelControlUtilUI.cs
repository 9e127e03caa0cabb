/*
 * Offers a field and a button that jump to a typed level. The field is refilled with the current
 * level on each showing, and Jump checks the text before it touches the game: bad input leaves
 * both the popup and the level as they were.
 */
using System.Globalization;

namespace corvenna;

/// <summary>Restarts play at the level that is typed in.</summary>
public sealed class LevelControlUtilUI : Component
{
    private readonly TextInput inputField;
    private readonly Button btn;
    private readonly SceneObject optionsPopup;

    public LevelControlUtilUI(SceneObject optionsPopup)
    {
        this.optionsPopup = optionsPopup;
        var box = Object.Plate("well", 380, 100).At(Anchor.Left, 220, 0).Object;
        box.Name = "Level";
        var typed = box.Text("Text", Styles.Body, 340, 90);
        inputField = box.Add(() => new TextInput(typed));
        btn = Object.DebugButton("Go", "Go to level", 300).At(Anchor.Right, -170, 0);
    }

    protected override void OnEnable() => inputField.Text = GlobalGameData.level.ToString(CultureInfo.InvariantCulture);

    protected override void OnFirstFrame() => btn.Bind(Jump);

    private void Jump()
    {
        if (inputField.Text.Length == 0)
            return;
        // Letters fail here, and so does a number too large for an int.
        if (!int.TryParse(inputField.Text, CultureInfo.InvariantCulture, out var level))
        {
            Log.Error($"[LevelControlUtilUI::Jump] Not a level number: {inputField.Text}");
            return;
        }
        optionsPopup.Active = false;
        // Zero and negative numbers parse, and become level 1. The level and state are both set
        // before the start or pause screen is told to hide.
        GlobalGameData.DebugSetNewLevel(Math.Max(level, 1));
        GlobalGameData.CurrentGameState = GlobalGameData.GameStates.Other;
        UIManager.HideStartPauseScreenWithRestartBtn();
    }
}
