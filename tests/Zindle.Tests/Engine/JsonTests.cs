/*
 * Pins down how JSON is read into and written from a class with public fields: gaps in a readable
 * text fall back to the initial values, while a text with a fault in it gives null as a whole.
 */
namespace Zindle.Tests.Engine;

public class JsonTests
{
    [Fact]
    public void Absent_and_null_members_keep_their_defaults_and_unknown_ones_are_ignored()
    {
        // Derived is given here but stays 0, because properties are neither read nor written.
        var read = Json.Parse<Sample>("""{"share": 0.25, "name": null, "inner": [{"count": 2}, {}], "extra": {"a": [1]}, "Derived": 9}""")!;

        Assert.Equal((7, 0.25f, "none", 0), (read.count, read.share, read.name, read.Derived));
        Assert.Equal([2, 7], read.inner.Select(item => item.count));
        Assert.Equal("""{"count":2,"share":1,"name":"none","inner":[]}""", Json.Write(read.inner[0]));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(" ")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"count": 1""")]
    [InlineData("""{"count": "one"}""")]
    [InlineData("""{"count": 99999999999}""")]
    [InlineData("""{"share": 1e999}""")]
    [InlineData("""{"name": "\ud800"}""")]
    [InlineData("""{"inner": [null]}""")]
    public void A_text_that_cannot_be_read_counts_as_absent(string? text) => Assert.Null(Json.Parse<Sample>(text));

    public sealed class Sample
    {
        /// <summary>
        /// A default other than 0 makes a member left out of the text distinguishable from one that
        /// was never initialised.
        /// </summary>
        public int count = 7;
        public float share = 1;
        public string name = "none";
        public List<Sample> inner = [];

        public int Derived { get; set; }
    }
}
