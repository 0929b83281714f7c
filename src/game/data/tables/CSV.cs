/*
 * Turns the text of a table into rows keyed by header. The main constructor checks the text, cuts
 * a byte-order mark, has ParseCSV split it into cells and passes these to AddRows, which takes the
 * first row as headers and calls AddRow for the others. The same dictionary goes into the list by
 * position and the index by first cell, so a change made through one shows in the other.
 */
using System.Text;

namespace Tarnhollow.Data;

/// <summary>A comma-separated table whose rows are found by position or by their first cell.</summary>
/// <remarks>A row or a header that begins with # is a comment. Malformed text is logged, never thrown for.</remarks>
public sealed class CSV
{
    private const char ByteOrderMark = '\uFEFF';
    private const int FewestBytes = 3;

    private readonly Dictionary<string, Dictionary<string, string>> csvDatas = [];
    private readonly List<Dictionary<string, string>> csvLineDatas = [];

    public CSV(TextAsset asset) : this(asset.Name, asset.Text)
    {
    }

    public CSV(string name, byte[] bytes) : this(name, Encoding.UTF8.GetString(bytes))
    {
    }

    public CSV(string name, string text)
    {
        AssetName = name;
        // Keeps the text as it came, since a byte-order mark is cut from the local variable alone.
        Content = text;
        // Counts UTF-8 bytes, not characters: "ab" stops here with no rows, while one Chinese
        // character of three bytes passes. This also keeps text[0] below from failing on an empty
        // text.
        if (Encoding.UTF8.GetByteCount(text) < FewestBytes)
        {
            Log.Error("【CSV信息】表结构错误:" + name);
            return;
        }

        if (text[0] == ByteOrderMark)
        {
            text = text[1..];
            Log.Info($"【CSV信息】文件{name}含有BOM文件头，已自动去除！");
        }

        AddRows(ParseCSV(text, ','));
    }

    /// <summary>
    /// Skips the length check, so a deliberately empty table logs no error.
    /// </summary>
    private CSV(string name) => (AssetName, Content) = (name, "");

    public string AssetName { get; }
    public string Content { get; }
    public string[] Headers { get; private set; } = [];
    public int Count => csvLineDatas.Count;
    public IReadOnlyList<Dictionary<string, string>> LineDatas => csvLineDatas;
    public IReadOnlyDictionary<string, Dictionary<string, string>> Datas => csvDatas;

    public static CSV Empty(string name) => new(name);

    /// <summary>
    /// Splits text into rows of cells. A quote may open anywhere in a cell and its closing ends the cell; empty lines
    /// and an empty last cell are dropped.
    /// </summary>
    public static List<string[]> ParseCSV(string text, char separator)
    {
        List<string[]> rows = [];
        List<string> row = [];
        StringBuilder cell = new();
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] is '\r' or '\n')
            {
                // A \r\n pair comes here twice; the second time there is no cell and no row to
                // add.
                EndRow();
            }
            else if (text[i] == separator)
            {
                EndCell();
            }
            else if (text[i] == '"')
            {
                i = ReadQuoted(text, i + 1, cell);
                if (i < text.Length)
                    EndCell();
                // The quote has already ended the cell, so its separator is stepped over. For
                // "a",b this gives a and b; otherwise an empty cell would come between them.
                if (i + 1 < text.Length && text[i + 1] == separator)
                    i++;
            }
            else
            {
                cell.Append(text[i]);
            }
        }

        // Adds a last row that has no line break after it, or whose quote was never closed.
        EndRow();
        return rows;

        void EndCell()
        {
            row.Add(cell.ToString());
            cell.Clear();
        }

        void EndRow()
        {
            if (cell.Length > 0)
                EndCell();
            if (row.Count > 0)
                rows.Add([.. row]);
            row.Clear();
        }
    }

    public Dictionary<string, string> GetDataByLine(int index) => csvLineDatas[index];

    public Dictionary<string, string>? GetDataById(string id) => csvDatas.GetValueOrDefault(id);

    public Dictionary<string, string>? GetDataById(int id) => GetDataById(NumberText.Of(id));

    public string GetValueByIdAndName(string id, string name) => GetDataById(id)?.GetValueOrDefault(name) ?? "";

    public string GetValueByIdAndName(int id, string name) => GetValueByIdAndName(NumberText.Of(id), name);

    /// <returns>The position of the closing quote, or the length of the text when there is none.</returns>
    private static int ReadQuoted(string text, int start, StringBuilder cell)
    {
        for (int i = start; i < text.Length; i++)
        {
            switch (text.AsSpan(i))
            {
                // Must come before the lone quote: in a""b" the pair gives one quote mark and the
                // last quote ends the cell, leaving a"b.
                case ['\\' or '"', '"', ..]:
                    cell.Append('"');
                    i++;
                    break;
                case ['\\', 'n', ..]:
                    cell.Append('\n');
                    i++;
                    break;
                case ['"', ..]:
                    return i;
                default:
                    cell.Append(text[i]);
                    break;
            }
        }

        return text.Length;
    }

    private void AddRows(List<string[]> rows)
    {
        if (rows.Count == 0)
            return;

        Headers = rows[0];
        if (Headers.Length < 2)
        {
            Log.Error($"【CSV错误】{AssetName}不是正确的csv文件！CSV文件必须包含至少两列！");
            return;
        }

        foreach (string[] cells in rows.Skip(1))
        {
            // A line with a single comma parses to one empty cell and is passed over. ParseCSV
            // adds no row without cells, so cells[0] exists.
            if (cells is not [""] && !cells[0].StartsWith('#'))
                AddRow(cells);
        }
    }

    private void AddRow(string[] cells)
    {
        Dictionary<string, string> row = [];
        for (int i = 0; i < Headers.Length; i++)
        {
            // Short rows are filled with empty texts and surplus cells ignored: headers
            // id,#note,text with cells 7,x give id 7 and an empty text.
            if (!Headers[i].StartsWith('#'))
                row[Headers[i]] = i < cells.Length ? cells[i] : "";
        }

        // For a repeated first cell the index keeps the last row, while the list keeps them all.
        csvDatas[cells[0]] = row;
        csvLineDatas.Add(row);
    }
}
