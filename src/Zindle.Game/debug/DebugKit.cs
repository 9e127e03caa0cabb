/*
 * Makes blue debug buttons whose caption is written directly, with a null key in place of a text
 * key.
 */
namespace corvenna;

internal static class DebugKit
{
    public static Button DebugButton(this SceneObject parent, string name, string caption, float width)
    {
        var button = parent.TextButton(name, ButtonColor.Blue, key: null, width, 110);
        button.Caption.Text = caption;
        return button.Button;
    }
}
