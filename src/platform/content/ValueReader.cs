/*
 * Converts content values into the types that settings declare. Read looks up or builds a reader
 * for the wanted type, and ReaderFor makes that choice. Arrays, lists, maps and records call back
 * into reading for their parts, so nested content is converted from the inside out. ReadRecord
 * passes each entry to Assign, which finds the setting by name and reads the value as that
 * setting's type. Content that does not fit is reported through the value or key concerned.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Tarnhollow.Platform;

/// <summary>Turns a content value into the type of the setting that it is for.</summary>
internal static class ValueReader
{
    /// <summary>
    /// A reader captures its target type but no content value, so one reader serves each later
    /// value of that type.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<ContentValue, object?>> Readers = [];

    /// <summary>
    /// Only the choice of reader is kept. The conversion runs at each call, so reading the same
    /// record twice builds two objects.
    /// </summary>
    public static object? Read(ContentValue value, Type type) => Readers.GetOrAdd(type, ReaderFor)(value);

    /// <summary>Sets one setting of a component or record.</summary>
    public static void Assign(object target, ContentValue key, ContentValue value)
    {
        var settings = Setting.Of(target.GetType());
        // Names must match exactly, case included. A key that matches nothing raises an error that
        // is given the names of the settings.
        var setting = Array.Find(settings, setting => setting.Name == key.Text)
            ?? throw key.Unknown($"{target.GetType().Name} field", settings.Select(setting => setting.Name));

        // An optional parameter that nobody gave leaves the class's own default.
        if (!value.IsAbsent)
            setting.Set(target, Read(value, setting.Type));
    }

    /// <summary>
    /// Loads an asset named from beside the value's file, or else from the top of the content folder.
    /// </summary>
    public static T Locate<T>(ContentValue value, Func<string, T?> load, string? kind = null) where T : class =>
        load(ContentFiles.Beside(value.File, value.Text)) ?? load(value.Text)
            ?? throw value.Error($"unknown {kind ?? typeof(T).Name} '{value.Text}'");

    /// <summary>
    /// The first test that fits wins, so the order matters. For example, bool is a primitive and
    /// must be caught before the numbers, and an array is also an IList but has no generic argument
    /// for the list branch to use.
    /// </summary>
    private static Func<ContentValue, object?> ReaderFor(Type type)
    {
        // An int? that is absent becomes null; otherwise the value takes the same path as a plain
        // int.
        if (Nullable.GetUnderlyingType(type) is { } plain)
            return value => value.IsAbsent ? null : Read(value, plain);
        if (type == typeof(string))
            return value => value.Text;
        if (type == typeof(bool))
            return value => value.IndexIn(["false", "true"], "flag") == 1;
        if (type.IsEnum)
            return value => ReadEnum(value, type);
        if (type.IsPrimitive)
            return value => ReadNumber(value, type);
        if (type == typeof(Vector2))
            return value => ReadVector(value);
        if (type == typeof(CallbackList))
            return References.ReadCallbacks;
        if (type.IsInterface || type.IsAssignableTo(typeof(Entity)))
            return value => value.IsAbsent ? null : References.Resolve(value, type);
        if (Implements(type, typeof(IReadable<>)))
            return Generic(nameof(ReadOwnForm), type);
        if (Implements(type, typeof(ILoadable<>)))
            return Generic(nameof(ReadAsset), type);
        if (type.IsSubclassOf(typeof(DataAsset)))
            return Generic(nameof(ReadData), type);
        if (type.IsArray)
            return Generic(nameof(ReadArray), type.GetElementType()!);
        // A List<int> is read as an int[] and handed to the constructor that takes a sequence.
        // Read returns object, so the array travels as one argument and is not spread over the
        // parameter list.
        if (type.IsAssignableTo(typeof(IList)))
            return value => Activator.CreateInstance(type, Read(value, type.GenericTypeArguments[0].MakeArrayType()));
        if (type.IsAssignableTo(typeof(IDictionary)))
            return value => ReadMap(value, type);
        // Whatever no test has claimed is built as a record, field by field.
        return value => ReadRecord(value, type);
    }

    /// <summary>
    /// The interface must name the type itself. A class that merely inherits ILoadable of its base
    /// class does not match and falls through to the later tests.
    /// </summary>
    private static bool Implements(Type type, Type contract) => type.GetInterfaces().Any(found =>
        found.IsGenericType && found.GetGenericTypeDefinition() == contract && found.GenericTypeArguments[0] == type);

    /// <summary>
    /// Binds a generic reader to a type known only at run time. The lookup finds private static
    /// methods by name, so a reader used here must stay non-public, take one ContentValue and
    /// return a reference type.
    /// </summary>
    private static Func<ContentValue, object?> Generic(string method, Type type) => typeof(ValueReader)
        .GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
        .MakeGenericMethod(type)
        .CreateDelegate<Func<ContentValue, object?>>();

    private static object ReadOwnForm<T>(ContentValue value) where T : IReadable<T> => T.Read(value);

    private static object? ReadAsset<T>(ContentValue value) where T : Asset, ILoadable<T> =>
        value.IsAbsent ? null : Locate(value, Resources.Load<T>);

    /// <summary>
    /// A text names an asset to load, while a map written in place is built as a new record.
    /// </summary>
    private static object ReadData<T>(ContentValue value) where T : DataAsset =>
        value.IsText ? Locate(value, Resources.LoadData<T>) : ReadRecord(value, typeof(T));

    private static object ReadArray<T>(ContentValue value) => value.Items.Select(item => item.As<T>()).ToArray();

    private static object ReadEnum(ContentValue value, Type type)
    {
        string[] names = Enum.GetNames(type);
        // Only a flags enum accepts a list: [A, B] becomes "A,B", which Enum.Parse combines into
        // one value. For other enums the value is looked up whole as a single name.
        var members = value.IsList && type.IsDefined(typeof(FlagsAttribute)) ? value.Items : [value];
        return Enum.Parse(type, string.Join(',', members.Select(member => names[member.IndexIn(names, type.Name)])));
    }

    // A product such as "$facing*$size" lets a template scale by two of its parameters at once.
    private static object ReadNumber(ContentValue value, Type type)
    {
        try
        {
            // Two or more factors are needed, and only float and double multiply: "2*-1.5" gives
            // -3. For an int, "2*3" goes on to the plain conversion, fails there and is reported
            // as not a whole number.
            if (value.Text.Split('*') is [_, _, ..] factors && (type == typeof(float) || type == typeof(double)))
            {
                double product = factors.Aggregate(1.0, (sum, factor) =>
                    sum * double.Parse(factor.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture));
                return Convert.ChangeType(product, type, CultureInfo.InvariantCulture);
            }

            // The invariant culture makes "1.5" read alike on each machine, whatever its decimal
            // sign.
            return Convert.ChangeType(value.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            bool isWhole = type != typeof(float) && type != typeof(double);
            throw value.Error($"'{value.Text}' is not a {(isWhole ? "whole number" : "number")}");
        }
    }

    // One number stands for both; a name is that guide's place, in the space in which the holder's position is given.
    private static Vector2 ReadVector(ContentValue value)
    {
        // A first letter marks a guide's name. Numbers, signs and empty text go on to the array
        // form below.
        if (value is { IsText: true, Text: [var first, ..] } && char.IsLetter(first))
        {
            var point = References.PointOf(value);
            // The guide's point is turned into the space of the holder's parent. With no holder or
            // no parent, it is used as it stands.
            return value.Holder?.Parent?.ToLocal(point) ?? point;
        }

        // One number fills both parts, so [3] gives (3, 3). An empty list or three numbers are
        // refused.
        return value.As<float[]>() switch
        {
            [var both] => new(both),
            [var x, var y] => new(x, y),
            _ => throw value.Error("a vector is [x, y]"),
        };
    }

    private static IDictionary ReadMap(ContentValue value, Type type)
    {
        // The type needs a parameterless constructor and its key and value types as its two
        // generic arguments. Keys are compared after conversion: in a map with int keys, "1" and
        // "01" both become 1, and the later entry replaces the earlier.
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (key, item) in value.Entries)
            map[Read(key, type.GenericTypeArguments[0])!] = Read(item, type.GenericTypeArguments[1]);
        return map;
    }

    private static object ReadRecord(ContentValue value, Type type)
    {
        // Held as object, so that a struct is boxed once and Assign is given the same box that is
        // returned.
        object record = Activator.CreateInstance(type)!;
        foreach (var (key, item) in value.Entries)
            Assign(record, key, item);
        // This check must follow the loop, because a field counts as given only once its entry has
        // been assigned. The first missing name ends the reading.
        foreach (string missing in Setting.Missing(record))
            throw value.Error($"{type.Name} field '{missing}' is not given");
        return record;
    }
}
