/*
 * Resolves a button to its picture by building the name of a KeyIconType member. A logical button
 * becomes its controls, each control a handle, KeyNameOf reduces the handle to a common key name,
 * and FamilyPrefix puts the device family in front. On a PlayStation pad "R2 button" becomes "RT",
 * then "PS_RT", which is parsed and looked up in ObjectControl.
 */
namespace Tarnhollow.Core;

public sealed partial class KeyTipUI
{
    public const string Axis_Handle = "Axis";

    private static string FamilyPrefix => Config.GetCurrentDeviceStype() switch
    {
        PadStyle.PlayStation => "PS_",
        PadStyle.Switch => "Switch_",
        _ => Pads.Active.IsKeyboard ? "Keyboard_" : "Xbox_",
    };

    /// <summary>The icon of a logical button on the device in use.</summary>
    public static KeyIconData? GetTipData(ButtonType type) => Config.GetInputTypes(type)?
        .Select(control => GetTipData(Config.GetControlHandle(control)))
        .FirstOrDefault(data => data is not null);

    /// <summary>The icon of the control that the device in use calls by this name.</summary>
    public static KeyIconData? GetTipData(string handle)
    {
        // An unbound control gives null without a log entry, unlike the two failures below.
        if (handle == "None")
            return null;

        if (KeyNameOf(handle) is not { } keyName)
        {
            Log.Info("未解析对应handle:" + handle);
            return null;
        }

        string iconName = FamilyPrefix + keyName;
        // A valid key name can still lack a member in this family: "Square" with an Xbox pad gives
        // "Xbox_Square", which does not parse.
        if (Enum.TryParse(iconName, out KeyIconType iconType))
            return GetKeyIconData(iconType);

        Log.Info("未找到对应类型:" + iconName);
        return null;
    }

    public static KeyIconData? GetKeyIconData(KeyIconType iconType) => ObjectControl.GetKeyIconData(iconType);

    private static string? KeyNameOf(string handle) => handle switch
    {
        "Menu" or "Start" or "Plus" or "Options" or "Select" or "OPTIONS button" => "Menu",
        "RT" or "R2" or "Right Trigger" or "R2 button" => "RT",
        "LT" or "L2" or "Left Trigger" or "L2 button" => "LT",
        "Square" or "square button" => "Square",
        "Triangle" or "triangle button" => "Triangle",
        "Circle" or "circle button" => "Circle",
        "Cross" or "cross button" => "Cross",
        "A" or "B" or "X" or "Y" or Axis_Handle => handle,
        "J" or "Back" or "Replay" or "Bag" or "Pause" when Pads.Active.IsKeyboard => handle,
        _ => null,
    };
}
