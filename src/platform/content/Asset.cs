namespace Tarnhollow.Platform;

/// <summary>
/// Something loaded from content and shared. An asset is a light handle that stays valid for the run; its bulk (pixels,
/// samples) is dropped when no object refers to it and comes back on demand.
/// </summary>
public abstract class Asset
{
    /// <summary>The path it was loaded by, or empty for one made in code or written in place.</summary>
    public string Name { get; protected internal set; } = "";

    /// <summary>The assets that are in use whenever this one is.</summary>
    protected internal virtual IEnumerable<Asset> Parts => [];

    /// <summary>Starts bringing the bulk in off the main thread, so that the first use does not stall.</summary>
    protected internal virtual Task Prepare() => Task.CompletedTask;

    /// <summary>Drops the bulk.</summary>
    protected internal virtual void Release() { }

    public override string ToString() => Name;
}

/// <summary>An asset that <see cref="Resources"/> can load by path, and that content can therefore name.</summary>
public interface ILoadable<TSelf> where TSelf : Asset, ILoadable<TSelf>
{
    /// <summary>Loads the asset at a path without extension, on any thread; null when there is none.</summary>
    /// <exception cref="ContentException">It is there but faulty.</exception>
    static abstract TSelf? Load(string path);
}

/// <summary>An asset that is nothing but its settings, written in a YAML file of its own or in place.</summary>
public abstract class DataAsset : Asset;
