namespace Zindle.Playtest;

public sealed partial class Install
{
    /// <summary>A player without boosters whose next level teaches "hint", "shuffle", "images" or "bomb".</summary>
    public Install BeforeTutorial(string lesson) => AtLevel(6, hints: 0, shuffles: 0, imageSets: 0)
        .Level(6, ("diff", 8), ("tutor" + lesson, 1), ("bombcardcnt", lesson == "bomb" ? 1 : 0), ("bombtimer", 80))
        .Store($"savedata_tutor_{lesson}_showed", null)
        .Store("savedata_tutor_hint_activated", null);
}
