namespace Zindle.Services;

/// <summary>One tip about the game: its texts by key and its pictures by resource name.</summary>
/// <param name="Ribbon">The colour of the title's ribbon, and <paramref name="Outline"/> that of the title's outline.</param>
/// <param name="Companions">Four small pictures that float around the hero.</param>
internal sealed record HouseCreative(
    string Id, string TitleKey, string TipKey, string Backdrop, string Ribbon, uint Outline, string Hero, string[] Companions)
{
    public static readonly IReadOnlyList<HouseCreative> All =
    [
        new("boosters", "key_housead_boosters_title", "key_housead_boosters_tip", "themes/seaside", "purple", 0x633aa3, "ui/hint",
            ["ui/shuffle", "ui/images", "packCollection0/08-strawberry", "packCollection0/06-pineapple"]),
        new("themes", "key_housead_themes_title", "key_housead_themes_tip", "themes/blossom", "teal", 0x157e7c, "ui/palette",
            ["ui/trophy", "themes/fish", "ui/heart", "ui/star"]),
        new("gifts", "key_housead_gifts_title", "key_housead_gifts_tip", "themes/night", "red", 0xb02c38, "ui/gift",
            ["ui/chest_open", "ui/hint", "ui/star", "ui/shuffle"]),
    ];
}
