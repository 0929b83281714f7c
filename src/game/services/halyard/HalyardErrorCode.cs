namespace Halyard;

/// <summary>How a request to the publisher's library ended.</summary>
public enum HalyardErrorCode
{
    kHalyardErrorCodeSuccess = 0,
    kHalyardErrorCodeUnknown = -1,
    kHalyardErrorCodeNetwork = -2,
    kHalyardErrorCodeInitFailedRequireLogin = -5,
    kHalyardErrorCodeLoginUserCanceled = -10,
    kHalyardErrorCodeLoginOnGoing = -11,
    kHalyardErrorCodeLoginThirdPartyNotInstalled = -12,
    kHalyardErrorCodeLoginThirdPartyNeedUpdate = -13,
    kHalyardErrorCodeLoginSwitchAccount = -14,
    kHalyardErrorCodeExitUserCanceled = -30,
    kHalyardErrorCodeApkCommentInvalid = -100,
}
