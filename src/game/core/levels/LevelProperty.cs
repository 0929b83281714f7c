namespace Tarnhollow.Core;

/// <summary>A request to change level, with the door at which the hero is to arrive.</summary>
public struct LevelProperty
{
    /// <summary>Whether the arrival is still pending.</summary>
    public bool hasData;

    public string level;
    public DoorId door;
    public StoryId story;
}

/// <summary>The number of a story within its level.</summary>
public enum StoryId { none, one, two, three, four, five, six, seven, eight, nine }
