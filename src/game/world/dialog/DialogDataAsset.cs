namespace Tarnhollow.World;

/// <summary>What a character has to say: steps of the story, each with a bubble for every time it is asked.</summary>
public sealed class DialogDataAsset : DataAsset, IReadable<DialogDataAsset>
{
    public List<DialogStepData> dialogDatas = [];

    /// <summary>A bare list of text ids stands for one step with one bubble.</summary>
    public static DialogDataAsset Read(ContentValue value) => new()
    {
        dialogDatas = value.IsMap
            ? value.Require(nameof(dialogDatas)).As<List<DialogStepData>>()
            : [new() { dialogDatas = [new() { dialogs = string.Join(',', value.As<string[]>()) }] }],
    };

    public static string[] ExchangeDialogs(string dialogs) =>
        dialogs.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public DialogStepData? GetStepData(int index) => dialogDatas.ElementAtOrDefault(index);

    public sealed class DialogStepData
    {
        public string name = "";

        /// <summary>After the last bubble comes the first, not the last again.</summary>
        public bool isLoop;

        public List<DialogData> dialogDatas = [];
    }

    public sealed class DialogData
    {
        /// <summary>The text ids of the bubble's lines, separated by commas.</summary>
        public string dialogs = "";

        /// <summary>The speaker's events to fire as the bubble opens, and after its last line.</summary>
        public string startTrigger = "", endTrigger = "";
    }
}
