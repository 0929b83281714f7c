/*
 * Keeps the handlers and the busy state of a login, while a subclass does the work in
 * OnLoginHandle and ends it through LoginSuccessHandle or LoginFailHandle. Init prepares the
 * subclass once and belongs before StartLogin.
 */
namespace Tarnhollow.Services;

/// <summary>A way to log in: one attempt at a time, each ending in exactly one of its two handlers.</summary>
public abstract class BaseLogin
{
    private SuccessHandle? successHnadle;
    private FailHandle? failHandle;
    private bool isBusy;
    private bool isInit;

    public delegate void SuccessHandle();

    public delegate void FailHandle(string reason);

    public void Init()
    {
        if (isInit)
            return;

        isInit = true;
        MainThreadManager.Instance.Init();
        OnInitHandle();
    }

    public void StartLogin(SuccessHandle? success, FailHandle? fail)
    {
        // A call during a running attempt is dropped, and its handlers are neither kept nor
        // called.
        if (isBusy)
            return;

        successHnadle = success;
        failHandle = fail;
        isBusy = true;
        OnLoginHandle();
    }

    public void Destroy() => OnDestroyHandle();

    protected void LoginSuccessHandle()
    {
        // Cleared before the handler runs, so that the handler can start another login.
        isBusy = false;
        successHnadle?.Invoke();
    }

    protected void LoginFailHandle(string reason)
    {
        isBusy = false;
        failHandle?.Invoke(reason);
    }

    protected virtual void OnInitHandle() { }

    protected abstract void OnLoginHandle();

    protected virtual void OnDestroyHandle() { }
}
