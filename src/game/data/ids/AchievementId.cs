/*
 * AchievementManager forms each save key from "Achievement_" and a name listed here, leaving out
 * `none`, and does not store the numbers; a new member is taken in by its Init and Clean without
 * further code.
 */
namespace Tarnhollow.Data;

/// <summary>An award. Saves hold the names, so never rename one.</summary>
public enum AchievementId
{
    none = 0,
    FinishIntroStory = 1,
    FixElectricBoxL7_1 = 2,
    FinishAllGameL10 = 3,
    GiveNoodlesL6 = 4,
    FinishChapter1 = 5,
    CutOffWireL14 = 6,
    FinishBottleGameL14_1 = 7,
    LoverFallLoveL19 = 8,
    FinishChapter2 = 9,
    FinishClockGameL31_1 = 10,
    GiveGirlTicketL25 = 11,
    GiveDumplingBoyBookL28 = 12,
    MakeGrandMaSleepL29 = 13,
    FinishChapter3 = 14,
    SaveGirlL42 = 15,
    GiveSingerScopeL44 = 16,
    FixElectricBoxL38_1 = 17,
    FinishChapter4 = 18,
    ToliletDoorL3 = 19,
    BrickGameQuickFinishL10_1 = 20,
    DollQuickGetL10_2 = 21,
    ChaseChicken = 22,
    ShakeMeatL23 = 23,
}
