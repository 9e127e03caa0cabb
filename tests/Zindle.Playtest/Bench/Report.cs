namespace Zindle.Playtest;

/// <summary>The bench's table, printed row by row.</summary>
internal sealed class Report
{
    private const string Met = "met";
    private const string Missed = "MISSED";
    private const string Summary = "bench: ";
    private const string Failed = Summary + "failed";

    private readonly List<string> rows = [];

    public Verdict Verdict
    {
        get
        {
            var (met, missed) = (rows.Count(row => row.StartsWith(Met)), rows.Count(row => row.StartsWith(Missed)));
            return new Verdict(missed == 0, $"{Summary}{met} of {met + missed} bars met");
        }
    }

    public void Judge(string measure, bool isMet, string bar, string figures) => Add(isMet ? Met : Missed, measure, bar, figures);

    /// <summary>A figure with no bar.</summary>
    public void Note(string measure, string figures) => Add("", measure, "", figures);

    /// <summary>Takes over the rows that another process printed.</summary>
    /// <exception cref="InvalidOperationException">That process did not get to the end.</exception>
    public void Relay(string[] lines)
    {
        if (lines is not [.. var table, var last] || !last.StartsWith(Summary) || last.StartsWith(Failed))
            throw new InvalidOperationException($"A part broke off. {lines.LastOrDefault()}");
        Array.ForEach(table, Print);
    }

    private void Add(string verdict, string measure, string bar, string figures) => Print($"{verdict,-7}{measure,-48}{bar,-26}{figures}");

    private void Print(string row)
    {
        rows.Add(row);
        Console.WriteLine(row);
    }
}
