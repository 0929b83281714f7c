namespace Tarnhollow.Data;

/// <summary>The single keys of the progress record. Saves hold the names, so never rename one.</summary>
public enum UserKey
{
    PushNotification = 1,
    CurrentLevel,
    CurrentLanguage,
    HasData,
    ChapterTitleShowed,
}
