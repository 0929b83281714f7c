/*
 * Tests and edits single bits in plain ints and in layer masks. The editing methods return the new
 * value and leave the argument as it was, so the caller must store the result.
 */
namespace Tarnhollow.Core;

// Flags and masks. The positions of flags count from 1; layers and enum values count from 0.
public static partial class ArboTool
{
    public static bool BitCheck(int state, int position) => (state & Flag(position)) != 0;

    public static int BitAdd(int state, int position) => state | Flag(position);

    /// <summary>
    /// Clearing position 2 of 7 gives 5; a flag that is already clear stays so.
    /// </summary>
    public static int BitDel(int state, int position) => state & ~Flag(position);

    public static bool IsInLayerMask(int layer, LayerMask mask) => mask.Contains(layer);

    public static bool IsInLayerMask(int layer, string layerName) => MaskOf(layerName).Contains(layer);

    public static bool IsInLayerMask(SceneObject obj, LayerMask mask) => IsInLayerMask(obj.Layer, mask);

    public static bool IsInLayerMask(SceneObject obj, string layerName) => IsInLayerMask(obj.Layer, layerName);

    public static LayerMask AddToLayerMask(LayerMask mask, int layer) => new(mask.Bits | (1 << layer));

    public static LayerMask RemoveFromLayerMask(LayerMask mask, int layer) => new(mask.Bits & ~(1 << layer));

    /// <summary>
    /// The value is a bit index here: 3 becomes 8, which a mask of 12 contains.
    /// </summary>
    public static bool IsEnumValueInMask(int mask, int value) => IsValueInMask(mask, 1 << value);

    /// <summary>Whether the mask has every bit of the value.</summary>
    public static bool IsValueInMask(int mask, int value) => (mask & value) == value;

    /// <summary>
    /// Position 3 gives 4. C# wraps the shift count at 32, so position 33 gives the same bit as 1.
    /// </summary>
    private static int Flag(int position) => 1 << (position - 1);

    private static LayerMask MaskOf(string layerName) => LayerMask.Of(LayerMask.IndexOf(layerName));
}
