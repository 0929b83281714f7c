namespace Tarnhollow.Data;

// A lookup that finds nothing gives the default record, with `inited` false and null texts.

/// <summary>A level or puzzle screen that the game may load.</summary>
public readonly record struct LevelVO(bool inited, string id, bool enable);

/// <summary>A language, with the file of its texts and its name in its own script.</summary>
public readonly record struct LanguageVO(bool inited, string id, string file, string name, LanguageId languageId);

/// <summary>The text and the answer picture of a hint.</summary>
public readonly record struct HintVO(bool inited, string id, string dialogId, string resourceId, GameHintType type);

/// <summary>A subtitle of the opening film, whose <c>languageId</c> is the id of its text.</summary>
public readonly record struct VideoTextVO(string id, string languageId, string startTime, string endTime);

/// <summary>The text ids and the icon name of an award.</summary>
public readonly record struct AchievementVO(bool inited, AchievementId id, string title, string desc, string icon);

/// <summary>A value of the publisher's remote table.</summary>
public readonly record struct CorvidCfgVo(bool inited, string id, string value);

/// <summary>A text in the current language.</summary>
public readonly record struct DialogVO(bool inited, string id, string dialog);
