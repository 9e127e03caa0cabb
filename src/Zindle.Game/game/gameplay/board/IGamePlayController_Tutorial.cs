namespace corvenna.game.gameplay;

/// <summary>What the tutorials may ask of the board.</summary>
public interface IGamePlayController_Tutorial
{
    void TutorAction_WrongAnim();

    /// <summary>The next picture change uses this pack, once.</summary>
    void TutorAction_SetSkinIdForNextReskin(int needSkinId);

    /// <summary>The tile whose bomb is running.</summary>
    SceneObject? TutorAction_GetBombCard();
}
