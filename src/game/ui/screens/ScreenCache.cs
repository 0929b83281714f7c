/*
 * Keeps the configured entries and the screens already copied, both by name. Register must run
 * first, since it fills the entries and sets the folder and layer that Load uses. Get answers from
 * the copies and calls Load only on a miss; Load looks up the entry, checks the template and
 * copies it into the layer.
 */
namespace Tarnhollow.UI;

/// <summary>The screens of one kind, each copied from its template when first asked for and kept for the run.</summary>
internal sealed class ScreenCache<T> where T : ArboScreen
{
    private readonly Dictionary<ScreenName, GUIControl.ScreenCfg> cfgs = [];
    private readonly Dictionary<ScreenName, T> copies = [];
    private string folder = "";
    private SceneObject? layer;

    public void Register(GUIControl.ScreenCfg[] entries, string templateFolder, SceneObject? layerParent)
    {
        folder = templateFolder;
        layer = layerParent;
        foreach (var entry in entries)
        {
            if (entry.screenName == ScreenName.None)
                Log.Error("不能设置ScreenName为None!");
            // The first entry for a name wins; a later one is only logged.
            if (!cfgs.TryAdd(entry.screenName, entry))
                Log.Error($"重复注册ScreenName：{entry.screenName}");
        }
    }

    public GUIControl.ScreenCfg? GetCfg(ScreenName name)
    {
        if (!cfgs.TryGetValue(name, out var cfg))
            Log.Error($"未找到配置：{name}");
        return cfg;
    }

    public T? Get(ScreenName name)
    {
        if (name == ScreenName.None)
            return null;

        // A failed load is not stored, so the next request tries, and logs, again.
        if (!copies.TryGetValue(name, out var screen) && (screen = Load(name)) is not null)
            copies[name] = screen;
        return screen;
    }

    private T? Load(ScreenName name)
    {
        if (GetCfg(name) is not { } cfg)
            return null;

        string path = $"{folder}/{cfg.resourceName}";
        if (Resources.LoadTemplate(path) is not { } template)
        {
            Log.Error($"未找到预制:{path}");
            return null;
        }

        // Checked on the template, so that one without the component leaves no copy behind in the
        // layer.
        if (template.Get<T>() is null)
        {
            Log.Error($"预制未添加{typeof(T).Name}脚本!");
            return null;
        }

        var copy = template.Copy(layer);
        copy.LocalPosition = Vector2.Zero;
        return copy.Require<T>();
    }
}
