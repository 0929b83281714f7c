/*
 * Supplies button pictures and ready-made icon objects from what is set on the ObjectControl
 * instance. Both methods return null without an instance, so callers must check the result.
 */
namespace Tarnhollow.Core;

public partial class ObjectControl
{
    public List<KeyIconData> keyIconDatas = [];
    public SceneObject? keyPadUIIconTemplate;

    /// <summary>
    /// The first entry of the type wins; a type missing from the list gives null.
    /// </summary>
    public static KeyIconData? GetKeyIconData(KeyIconType iconType) =>
        instance.OrNull()?.keyIconDatas.Find(data => data.keyType == iconType);

    public static KeyPadUIIcon? CreateKeyPadUIIcon(SceneObject parent)
    {
        if (instance.OrNull()?.keyPadUIIconTemplate is not { } template)
            return null;

        var copy = ArboTool.Instance(template, parent);
        copy.LocalPosition = Vector2.Zero;
        return copy.Get<KeyPadUIIcon>();
    }
}
