/*
 * Holds the three scripted pages: a straight join, a join of three segments, and a path of four
 * that is refused. PlayTutor pairs them by position with Stage0, Stage1 and Stage2, so a page
 * added or moved here needs the same change there.
 */
namespace corvenna.game;

public sealed partial class TutorialGameplayCustom
{
    /// <summary>The largest indices of the demonstration board, its ring included.</summary>
    public static readonly Vector2Int MaxSize = new(5, 6);

    /// <summary>
    /// Rows read from the top but corners count from the bottom, starting at 1. In the first page
    /// "0..0" is the third of five rows, so its pair stands at (1, 3) and (4, 3). A path may cross
    /// only dots.
    /// </summary>
    public static readonly IReadOnlyList<TutorialGamePlayCustom_StageData> Stages =
    [
        new("key_tutor_level0_pair", "key_tutor_next_btn", selectedPairsID: 0,
            rows:
            [
                "1234",
                "6712",
                "0..0",
                "3967",
                "4595",
            ],
            corners: [new(1, 3), new(4, 3)]),
        new("key_tutor_level0_three_lines", "key_tutor_next_btn", selectedPairsID: 2,
            rows:
            [
                "1034",
                "....",
                ".67.",
                "2312",
                "4706",
            ],
            corners: [new(1, 2), new(1, 4), new(4, 4), new(4, 2)]),
        new("key_tutor_level0_too_far", "key_tutor_play_btn", selectedPairsID: 1,
            rows:
            [
                "0..1",
                "2.34",
                "..67",
                ".402",
                "1736",
            ],
            corners: [new(1, 1), new(1, 3), new(2, 3), new(2, 5), new(4, 5)]),
    ];
}
