using System.Globalization;

namespace corvenna.modules.crosspromo;

/// <summary>A promoted game's name comes from a server at any length, so it is cut short where it would not fit.</summary>
internal static class GameNameText
{
    private const string Ellipsis = "…";

    /// <summary>Shows the name in the label, within the sentence that <paramref name="sentence"/> makes of it, if any.</summary>
    public static void Show(Label label, string name, Func<string, string>? sentence = null)
    {
        sentence ??= text => text;
        label.Text = sentence(name);
        if (!label.Overflows)
            return;
        var starts = StringInfo.ParseCombiningCharacters(name);
        var (fits, overflows) = (0, starts.Length);
        while (overflows - fits > 1)
        {
            var middle = (fits + overflows) / 2;
            label.Text = sentence(Cut(name, starts, middle));
            if (label.Overflows)
                overflows = middle;
            else
                fits = middle;
        }
        label.Text = sentence(Cut(name, starts, fits));
    }

    private static string Cut(string name, int[] starts, int letters) => name[..starts[letters]].TrimEnd() + Ellipsis;
}
