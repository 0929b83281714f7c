/*
 * Gathers the fixed names and the questions that the rest of the game asks about its surroundings.
 * The build and platform answers are worked out again at each read from App and CorvidHelper.
 * Levels are matched against the chapter ranges, and props by the size of their id. Button queries
 * all pass through GetControlType, which turns a logical button into a state of the shared action
 * set or of the active pad. That action set is the one thing created late and then kept.
 */
namespace Tarnhollow.Data;

/// <summary>Answers the game's questions about the build, the platform, the chapters and the logical buttons.</summary>
public static class Config
{
    public const string MainMusic = "menu";
    public const string DefaultMusic = "game";
    public const string Story1 = "Story1";
    public const string Story3 = "Story3";
    /// <summary>
    /// Level ids are text, and these agree with the ranges below: "0" is the one number in chapter
    /// 0, FIRST_LEVEL opens chapter 1 and DLC_LEVEL opens chapter 5.
    /// </summary>
    public const string INTRO_LEVEL = "0";
    public const string FIRST_LEVEL = "1";
    /// <summary>
    /// It has no number and so counts as level 0, which makes GetChapter answer 0 for it and not
    /// -1.
    /// </summary>
    public const string MENU_LEVEL = "Menu";
    public const string DLC_LEVEL = "48";
    public const string ACHIEVEMENT_LEVEL = "Achievement";
    public const string heroTag = "Hero";
    public const string version = "1.0.0";
    public const string IOS_Corvid_Chinese_BundleIdentifier = "com.corvidgames.tarnhollow.ios.cn";

    /// <summary>The smallest tilt of a stick that counts as a move.</summary>
    public const float minAxis = 0.3f;

    /// <summary>Makes a pad's confirm and back buttons trade places.</summary>
    public static readonly bool isAsiaControlHabit;

    /// <summary>
    /// Both ends belong to a chapter and the ranges adjoin without gaps, so "12-1" falls in chapter
    /// 2, while "52" is in none and gives -1.
    /// </summary>
    public static readonly ChapterCfg Chapter0Levels = new(0, 0);
    public static readonly ChapterCfg Chapter1Levels = new(1, 11);
    public static readonly ChapterCfg Chapter2Levels = new(12, 23);
    public static readonly ChapterCfg Chapter3Levels = new(24, 34);
    public static readonly ChapterCfg Chapter4Levels = new(35, 47);
    public static readonly ChapterCfg Chapter5Levels = new(48, 51);

    /// <summary>
    /// The index is the chapter number that GetChapter returns, so the order matters. Static fields
    /// are set from top to bottom, and this array must stay below the ranges or it would hold
    /// nulls.
    /// </summary>
    private static readonly ChapterCfg[] Chapters =
        [Chapter0Levels, Chapter1Levels, Chapter2Levels, Chapter3Levels, Chapter4Levels, Chapter5Levels];

    private static GameInputActionSet? defalutActionSet;

    public static bool IsMobiePlatform => App.IsMobile;
    public static bool ShowVitrualJoyButton => IsMobiePlatform;
    public static bool AllowShowKeyTip => !IsMobiePlatform;
    public static bool IsFocusSupport => !IsMobiePlatform;
    public static bool IsRunOnConsole => App.IsConsole;
    public static bool IsGooglePlay => CorvidHelper.Instance.GetPlatformType() is "google" or "google_inapp";
    /// <summary>
    /// Any platform type but the two Google ones counts as Chinese, and UserData then holds the
    /// language at Chinese.
    /// </summary>
    public static bool IsChineseVersion => !IsGooglePlay;
    public static string ApplactionIdentifier => App.Identifier;

    public static bool IsTaiwanVersion =>
        ApplactionIdentifier is "com.corvidgames.tarnhollow.gp.tw" or "com.corvidgames.tarnhollow.ios.tw";

    /// <summary>
    /// Judged by the identifier alone, unlike IsChineseVersion, which goes by the platform type.
    /// The brackets are needed, as `not` would otherwise cover only the first name.
    /// </summary>
    public static bool IsIdentifierChinese => !IsTaiwanVersion
        && ApplactionIdentifier is not ("com.corvidgames.tarnhollow.gp" or "com.corvidgames.tarnhollow.ios");

    /// <summary>Whether this build offers the user agreement.</summary>
    public static bool IsIdentifierProtocol =>
        ApplactionIdentifier is not ("com.corvidgames.kelp.huawei" or "com.corvidgames.kelp.bilibili");

    public static bool SupportHint => true;
    public static bool SupportPaintSave => true;
    public static int SupportDrawTabCount => 2;
    public static string SaveFolderPath => App.DataFolder;

    /// <summary>
    /// Created at the first read and then reused, so the direction, the buttons and the icons all
    /// come from the same bindings.
    /// </summary>
    public static GameInputActionSet DefaultActionSet =>
        defalutActionSet ??= GameInputActionSet.CreateWithDefaultBindings();

    public static MoveAction InputDirection => DefaultActionSet.Move;
    public static bool IsComfirmBtnDown => IsButtonDown(ButtonType.confirm);
    public static bool IsBackBtnDown => IsButtonDown(ButtonType.back);

    /// <summary>The chapter that holds a level, or -1.</summary>
    public static int GetChapter(string level) => Array.FindIndex(Chapters, chapter => chapter.IsInChapter(level));

    /// <summary>The chapter of a prop: -1 for none, and 99 for the runes, which belong to all.</summary>
    public static int GetPropInChapter(PropId propId) => (int)propId switch
    {
        <= 100 => -1,
        <= 5000 and var id => (id - 1) / 1000,
        < 9000 => 5,
        _ => 99,
    };

    /// <summary>
    /// A type without a case gives null, so a new button needs a line here before the queries below
    /// can answer for it. The anykey case looks up the active pad at each call and does not use the
    /// action set.
    /// </summary>
    public static ButtonState? GetControlType(ButtonType type) => type switch
    {
        ButtonType.confirm => DefaultActionSet.Confirm,
        ButtonType.back => DefaultActionSet.Back,
        ButtonType.play => DefaultActionSet.Play,
        ButtonType.pause => DefaultActionSet.Pause,
        ButtonType.bag => DefaultActionSet.Bag,
        ButtonType.speedUp => DefaultActionSet.Speed,
        ButtonType.testGUI => DefaultActionSet.Test,
        ButtonType.anykey => Pads.Active.AnyButton,
        _ => null,
    };

    /// <summary>
    /// A null state fails the pattern, so an unmapped button reads as not down without a separate
    /// check.
    /// </summary>
    public static bool IsButtonDown(ButtonType type) => GetControlType(type) is { WentDown: true };

    public static bool IsButtonUp(ButtonType type) => GetControlType(type) is { WentUp: true };

    public static bool IsButtonPressed(ButtonType type) => GetControlType(type) is { IsHeld: true };

    /// <summary>The pad controls whose icons may stand for a button, best first.</summary>
    public static IReadOnlyList<PadControl>? GetInputTypes(ButtonType type) =>
        GetControlType(type) is NamedAction action ? DefaultActionSet.GetActionTypes(action) : null;

    /// <summary>What the device in use calls a control.</summary>
    public static string GetControlHandle(PadControl control) => Pads.Active.LabelOf(control);

    public static PadStyle GetCurrentDeviceStype() => Pads.Active.Style;
}
