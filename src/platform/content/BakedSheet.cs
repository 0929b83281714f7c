using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnhollow.Platform;

/// <summary>
/// The index that the bake writes for one picture, beside its images. The bake compiles this file too. Lengths are in
/// design pixels from the sheet's origin, y up.
/// </summary>
/// <param name="Stamp">A hash of all that the picture was made from.</param>
internal sealed record BakedSheet(string Stamp, BakedSprite[] Sprites, BakedGuide[] Guides)
{
    /// <summary>Stands in for <c>.svg</c> in the name of the folder that holds the index and the images.</summary>
    public const string FolderEnding = ".art";

    public const string FileName = "sheet.json";

    /// <exception cref="JsonException">The file is damaged.</exception>
    public static BakedSheet Read(string file) =>
        JsonSerializer.Deserialize(File.ReadAllBytes(file), BakedSheetJson.Default.BakedSheet)
            ?? throw new JsonException("The index is empty.");

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, BakedSheetJson.Default.BakedSheet);
}

/// <param name="Box">Left, bottom, right and top.</param>
/// <param name="Border">Left, bottom, right and top.</param>
/// <param name="Patches">Each is x, y, width and height in the image, then 1 if it is opaque.</param>
internal sealed record BakedSprite(
    string Name, string Image, int Width, int Height, float[] Box, float[] Pivot, float[] Border, int[][] Patches);

/// <param name="Outlines">Each is x, y, x, y and so on.</param>
internal sealed record BakedGuide(string Name, float[][] Outlines);

[JsonSerializable(typeof(BakedSheet))]
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
internal sealed partial class BakedSheetJson : JsonSerializerContext;
