/*
 * Collects a name and an identity number, tests the number locally, and then sends both to the
 * service in a coroutine. ClickConfirmBtn starts RequestId, which locks the controls through
 * SetLoading, waits for the reply, unlocks them and passes a readable reply to Decide. The active
 * state of loading doubles as the busy flag, so confirm and cancel are ignored while a request
 * runs. A reply that Decide accepts closes the window and hands the outcome to
 * AntiAddictionSystem; a refusal leaves it open for another try.
 */
using System.Text.Json;

namespace Tarnhollow.Minors;

/// <summary>Asks for a real name and an identity number, and has the protection service verify them.</summary>
public sealed class AntiAddictionRegisterWindow : AntiNoticeWindow
{
    private const float ErrorSeconds = 2;

    public InputField nameInputField = null!;
    public InputField idInputField = null!;
    public Button confirmBtn = null!;
    public Button cancelBtn = null!;
    public Label errorText = null!;
    public SceneObject loading = null!;

    /// <summary>Its children are the controls that are locked while a request runs.</summary>
    public SceneObject canvasGroup = null!;

    private bool AcceptsInput => IsOpened && !loading.IsActive;

    public static void Open() => GUIControl.OpenWindow(ScreenName.AntiAddictionRegister);

    /// <summary>The only ways out are to register and to quit.</summary>
    public override void CloseByBackKey() { }

    public void ClickConfirmBtn()
    {
        if (!AcceptsInput)
            return;

        string number = idInputField.Text;
        if (AntiUtil.CheckIDCard(number))
            StartRequestRegister(nameInputField.Text, number, number);
        else
            ShowError("请输入正确的身份证号码");
    }

    public void ClickCancelBtn()
    {
        if (!AcceptsInput)
            return;

        Log.Info("关闭游戏");
        CloseScreen();
        App.Quit();
    }

    public void StartRequestRegister(string name, string number, string ai) =>
        StartRoutine(RequestId(name, number, ai));

    /// <summary>
    /// Each call with true needs a later call with false, or AcceptsInput stays false and neither
    /// button responds. Children that carry no Control are passed over.
    /// </summary>
    public void SetLoading(bool show)
    {
        loading.SetActive(show);
        foreach (var control in canvasGroup.Children)
            control.Get<Control>()?.Interactable = !show;
    }

    public void ShowError(string text)
    {
        errorText.Text = text;
        // Drops the countdown of an earlier message, which would otherwise clear this one before
        // its 2 seconds are over.
        CancelCall(nameof(CloseError));
        CallLater(nameof(CloseError), ErrorSeconds);
    }

    public void CloseError() => errorText.Text = "";

    public void EditNumber() => Edit(idInputField);

    public void HoverConfirmBtn() => Hover(confirmBtn);

    protected override void OnAwake()
    {
        base.OnAwake();
        confirmBtn.onClick.Add(ClickConfirmBtn);
        cancelBtn.onClick.Add(ClickCancelBtn);
        CloseError();
    }

    protected override void OnShowIng(object?[] args)
    {
        base.OnShowIng(args);
        // A loading state left from an earlier showing would block both buttons, so each showing
        // starts unlocked.
        SetLoading(false);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        // The base has just hovered firstItem under the same condition; this moves the hover on to
        // the name field and gives it the focus.
        if (Config.IsFocusSupport && GUIControl.IsCurrentWindow(screenName))
            Edit(nameInputField);
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        // Personal data is not kept for the next showing. Decide works on its own copy of the
        // number, so closing before registering loses nothing.
        nameInputField.Text = "";
        idInputField.Text = "";
    }

    protected override void OnButtonDownHandle(ButtonType type)
    {
        base.OnButtonDownHandle(type);
        // The base clicks a hovered Button on confirm. A hovered input field needs the focus
        // instead, so that typing can begin.
        if (type == ButtonType.confirm)
            ArboNavigationControl.GetHoverItem<InputField>()?.Focus();
    }

    private static void Hover(Control control) => control.Owner.Require<SimpleNavItem>().HoverThis();

    private static void Edit(InputField field)
    {
        Hover(field);
        field.Focus();
    }

    private static void ShowErrorToast(string text) =>
        AntiMessageBoard.ShowMessage(text, AntiMessageBoard.MessageBoardType.Error);

    private IEnumerator<Wait> RequestId(string name, string number, string ai)
    {
        // Tested before the controls are locked, so leaving here needs no unlocking.
        if (!App.IsOnline)
        {
            ShowErrorToast("无网络连接");
            yield break;
        }

        SetLoading(true);
        var setting = AntiSetting.Instance!;
        // Escaping keeps a character such as & or a space in the typed name from being read as
        // part of the query's structure.
        var request = Http.Get(
            $"{setting.isRealIdUrl}?cardNo={Uri.EscapeDataString(number)}&realName={Uri.EscapeDataString(name)}"
            + $"&projectName={Uri.EscapeDataString(setting.projectName)}&ai={Uri.EscapeDataString(ai)}");
        yield return request.UntilDone;

        // Unlocks before the reply is judged, so that the player can try again whatever the
        // outcome.
        SetLoading(false);
        if (request.Error != null || request.Text.Length == 0)
            ShowErrorToast("认证服务暂时不可用，请稍后重试。");
        else if (RealNameResult.Read(request.Text) is { } reply)
            Decide(reply, number);
    }

    /// <summary>
    /// A verification holds only for the number that was asked about: a reply that names no number, or another one,
    /// is a refusal, so that a careless or forged reply cannot make an adult of the player.
    /// </summary>
    private void Decide(RealNameResult reply, string number)
    {
        switch (reply)
        {
            case { result: "1", isok: true } when reply.Confirms(number):
                // The window closes first because registration may open a warning, which should
                // not compete with this window for input.
                CloseScreen();
                AntiAddictionSystem.Instance.Internal_RegisterSuccess(number);
                break;
            // Makes the player a guest without looking at isok or at the number in the reply,
            // since nothing is being verified.
            case { result: "3" }:
                CloseScreen();
                AntiAddictionSystem.Instance.Internal_RegisterGuestSuccess();
                break;
            default:
                ShowErrorToast("身份证错误或身份证姓名不匹配！请重新认证！");
                break;
        }
    }

    /// <summary>What the game uses of the service's reply.</summary>
    private sealed record RealNameResult(string result, string idcard, bool isok)
    {
        /// <summary>Null for anything but a JSON object.</summary>
        public static RealNameResult? Read(string json)
        {
            try
            {
                using var document = JsonDocument.Parse(json);
                var root = document.RootElement;
                if (root.ValueKind != JsonValueKind.Object)
                    return null;

                // Only the JSON literal true counts; the text "true" or the number 1 gives false,
                // and so does a missing property.
                bool isOk = root.TryGetProperty(nameof(isok), out var flag) && flag.ValueKind == JsonValueKind.True;
                return new(TextOf(root, nameof(result)), TextOf(root, nameof(idcard)), isOk);
            }
            catch (JsonException)
            {
                return null;
            }
        }

        /// <summary>The check character may come back in either case.</summary>
        public bool Confirms(string number) => string.Equals(idcard, number, StringComparison.OrdinalIgnoreCase);

        /// <summary>
        /// A JSON number and a string read alike: 1 and "1" both give "1". A missing property gives
        /// an empty text, which matches no accepted result.
        /// </summary>
        private static string TextOf(JsonElement root, string name) =>
            root.TryGetProperty(name, out var value) ? value.ToString() : "";
    }
}
