namespace Tarnhollow.Data;

/// <summary>
/// Tells the content test that a field holds ids of the text table: one, a list, or several parted by commas. A field
/// whose name ends in <c>textId</c> or <c>textIds</c>, or is <c>dialogs</c>, needs no mark.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextIdAttribute : Attribute;
