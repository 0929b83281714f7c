/*
 * Parses YAML into a tree whose nodes remember their file and line for error messages. Open parses
 * a content file on first use and shares the tree afterwards, while Parse takes text directly.
 * Parse starts the event stream and turns parser failures into ContentException. The private Read
 * then consumes exactly one node per call, calling itself for list items, keys and values.
 */
using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tarnhollow.Platform;

/// <summary>A text, a list or a map as it stands in a file. Exactly one of the three is set.</summary>
internal sealed record YamlNode(string File, int Line)
{
    /// <summary>
    /// Callers share the cached tree and its mutable lists, so a change made by one would be seen
    /// by the others. A missing file throws before anything is stored, so the next Open looks for
    /// it again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, YamlNode> Parsed = [];

    public string? Text { get; init; }
    public bool IsQuoted { get; init; }
    public List<YamlNode>? Items { get; init; }
    public List<(YamlNode Key, YamlNode Value)>? Entries { get; init; }

    public static YamlNode Open(string file) => Parsed.GetOrAdd(file, static file => ContentFiles.Exists(file)
        ? Parse(file, System.IO.File.ReadAllText(ContentFiles.FullPath(file)))
        : throw new ContentException($"{file} is missing from the content folder"));

    public static YamlNode Parse(string file, string text)
    {
        var parser = new Parser(new StringReader(text));
        try
        {
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? Read(file, parser) : new(file, 1) { Entries = [] };
        }
        catch (YamlException exception)
        {
            throw new ContentException($"{file}:{exception.Start.Line}: {exception.Message}");
        }
        catch (InvalidOperationException)
        {
            // The scanner's way of meeting a bracket that is left open at the end of a line.
            throw new ContentException($"{file}:{parser.Current?.End.Line}: a bracket is never closed");
        }
    }

    public ContentException Error(string problem) => new($"{File}:{Line}: {problem}");

    private static YamlNode Read(string file, IParser parser)
    {
        var start = parser.Consume<ParsingEvent>();
        var node = new YamlNode(file, (int)start.Start.Line);
        switch (start)
        {
            case Scalar scalar:
                // Block texts written with | or > also count as quoted, since only the plain style
                // is excluded.
                return node with { Text = scalar.Value, IsQuoted = scalar.Style != ScalarStyle.Plain };
            case SequenceStart:
                node = node with { Items = [] };
                // TryConsume also takes the end event, which leaves the parser just past this
                // list, where the caller goes on.
                while (!parser.TryConsume<SequenceEnd>(out _))
                    node.Items.Add(Read(file, parser));
                return node;
            case MappingStart:
                node = node with { Entries = [] };
                while (!parser.TryConsume<MappingEnd>(out _))
                {
                    var key = Read(file, parser);
                    // Keys are compared by text alone, so 1 and "1" clash. The test comes before
                    // the value is read, and the error carries the line of the second key.
                    if (key.Text is null || node.Entries.Exists(entry => entry.Key.Text == key.Text))
                        throw key.Error(key.Text is null
                            ? "a key must be a plain name" : $"'{key.Text}' is given twice");
                    node.Entries.Add((key, Read(file, parser)));
                }

                return node;
            default:
                throw node.Error("aliases are not supported; use a template");
        }
    }
}
