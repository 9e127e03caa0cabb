/*
 * Spoils or cuts short the stored data of a level in progress and checks that the game can still
 * be played to a win. The keys are split in two groups, since a spoiled gate would keep the game
 * from reading others and so hide their damage. Damage does the spoiling and playing, FullStore
 * supplies the data.
 */
namespace Zindle.Tests;

// Many keys are spoiled in one run; the playtest's "damage" verb takes them one at a time.
public sealed class DamageTests
{
    // With one of these spoiled, the game no longer reads some of the others.
    private static readonly string[] Gates =
    [
        "cnorvenna_quelmo_level", "cnorvenna_quelmo_game_state", "cnorvenna_quelmo_diff", "corvenna_quelmo_cells",
        "corvenna_quelmo_app_ver", "corvenna_quelmo_connect_ver", "corvenna_timer_on", "savedata_countrycode",
        "savedata_custom_events_need_collect_data",
    ];

    /// <summary>
    /// Built on first use and then shared by the tests of this class, so treat it as read-only.
    /// </summary>
    private static readonly Lazy<Dictionary<string, object>> Store = new(FullStore.Make);

    public static TheoryData<RubbishKind> Kinds => [.. Enum.GetValues<RubbishKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_resumed_level_can_be_won_with_rubbish_in_the_store(RubbishKind kind) =>
        Damage.Survive(Store.Value, Store.Value.Keys.Except(Gates), kind);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_level_can_be_won_with_rubbish_in_the_keys_that_others_depend_on(RubbishKind kind) =>
        Damage.Survive(Store.Value, Gates.Except(["cnorvenna_quelmo_game_state"]), kind);

    [Fact]
    public void With_the_store_cut_short_the_game_plays_on_from_the_last_good_start()
    {
        using var install = FullStore.NewInstall(Store.Value);
        // A run that does nothing gives the game a good start to fall back on before the file is
        // halved.
        install.RunEngine(_ => { });
        var level = install.Stored()["cnorvenna_quelmo_level"];
        using (var file = File.OpenWrite(Path.Combine(install.DataFolder, "prefs.db")))
            file.SetLength(file.Length / 2);

        install.Play(Damage.PlayThrough);

        Assert.Contains(install.LogFile, line => line.Contains("last good start"));
        Assert.Equal((int)level + 1, install.Stored()["cnorvenna_quelmo_level"]);
    }
}
