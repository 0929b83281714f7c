namespace Tarnhollow.Core;

/// <summary>One of the player's volumes, read from the save on first use and held from then on.</summary>
internal sealed class StoredVolume(string key)
{
    private const float Default = 0.6f;

    private float? held;

    public float Value => held ??= DataManager.GetData(key, Default);

    /// <summary>Stores a volume unless it is the present one, and tells whether it did.</summary>
    public bool Change(float volume)
    {
        if (volume == Value)
            return false;

        held = volume;
        DataManager.SetData(key, volume);
        return true;
    }
}
