namespace Tarnhollow.Data;

/// <summary>A language of the texts. Saves hold the numbers.</summary>
public enum LanguageId
{
    None = 0,
    Chinese = 1001,
    English = 1002,
    ChineseTraditional = 1003,
    Japanese = 1004,
    German = 1005,
    French = 1006,
    Spanish = 1007,
    Russian = 1008,
    Korean = 1009,
    Portuguese = 1010,
    Italian = 1011,
}
