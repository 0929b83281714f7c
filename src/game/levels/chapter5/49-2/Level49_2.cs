/*
 * Collects typed digits in inputList and compares them with the saved code when Enter is pressed.
 * Keys send their clicks up to OnClickItemBtn, and each change of the list is redrawn over all the
 * slots by UpdateText. A wrong code plays the error tweens and then empties the list. While isBusy
 * is set, during that error or after a correct code, clicks on the keys are ignored.
 */
namespace Tarnhollow.Levels;

/// <summary>The study's safe, whose keypad takes the code that was drawn for this save.</summary>
public sealed class Level49_2 : PuzzleHost<KeyButtonL49_2>
{
    /// <summary>By default all the slots below the host, in tree order.</summary>
    public InputSpriteL49_2[] inputSps = [];

    public KeyButtonL49_2 firstButton = null!;

    /// <summary>Run when a wrong code is entered.</summary>
    public CallbackList errorHandles = new();

    private readonly List<int> inputList = [];
    private bool isBusy;

    public void OnClickItemBtn(KeyButtonL49_2 key)
    {
        if (isBusy)
            return;

        AudioSystem.PlayAudioWith(AudioId.L49_2_btn);
        // Del and Enter are handled first, so only digits reach the subtraction: Num7 is 9 and
        // Num0 is 2, which gives 7.
        if (key.btnType == KeyButtonL49_2.BtnType.Enter)
            CheckResult();
        else if (key.btnType == KeyButtonL49_2.BtnType.Del)
            DelText();
        else
            InputText(key.btnType - KeyButtonL49_2.BtnType.Num0);
    }

    public void GameCorrect()
    {
        SetBusy(true);
        Unlock();
    }

    public void SetBusy(bool busy) => isBusy = busy;

    protected override void OnStart()
    {
        base.OnStart();
        if (inputSps.Length == 0)
            inputSps = Owner.GetAllBelow<InputSpriteL49_2>();

        Log.Info($"L49答案：{string.Concat(UserData.GetNumAnswerL49())}");
        CleanGameContent();
    }

    protected override void HoverFirstItem() => firstButton.HoverThis();

    protected override void Confirm()
    {
        // A confirm button has no pointer to hold the key down, so its pressed look is set here
        // and taken back in OnButtonUpHandle.
        ArboNavigationControl.GetHoverItem<KeyButtonL49_2>()?.OnPressItem();
        base.Confirm();
    }

    protected override void OnButtonUpHandle(ButtonType type)
    {
        base.OnButtonUpHandle(type);
        if (type == ButtonType.confirm)
            ArboNavigationControl.GetHoverItem<KeyButtonL49_2>()?.OnPressUpItem();
    }

    private void InputText(int digit)
    {
        // The number of slots is the longest entry; further digits are dropped.
        if (inputList.Count == inputSps.Length)
            return;

        inputList.Add(digit);
        UpdateText();
    }

    private void DelText()
    {
        if (inputList.Count == 0)
            return;

        inputList.RemoveAt(inputList.Count - 1);
        UpdateText();
    }

    private void UpdateText()
    {
        for (int i = 0; i < inputSps.Length; i++)
        {
            if (i < inputList.Count)
                inputSps[i].Input(inputList[i]);
            else
                inputSps[i].CleanInput();
        }
    }

    private void CheckResult()
    {
        // SequenceEqual also compares lengths, so an entry that is too short counts as wrong.
        if (inputList.SequenceEqual(UserData.GetNumAnswerL49()))
            GameCorrect();
        else
            SetError();
    }

    private void SetError()
    {
        SetBusy(true);
        errorHandles.Run();
        // Only the first slot gets the callback, so EndError runs once for the whole row and not
        // once per slot.
        for (int i = 0; i < inputSps.Length; i++)
            inputSps[i].PlayErrorTween(i == 0 ? EndError : null);
    }

    private void EndError()
    {
        CleanGameContent();
        SetBusy(false);
    }

    private void CleanGameContent()
    {
        inputList.Clear();
        UpdateText();
    }
}
