/*
 * Signs the player in through the platform and opens the game once play time is granted.
 * InitPlatformSDK connects, registers AntiCallbackResult and runs OnLogin, which ends either in
 * StartAnti with a user or in Quit. AntiCallbackResult receives the platform's verdict, and
 * Allowed leads through BeginPlay to StartGame. BeginPlay and OnFocus set remainTime from the
 * platform, while CheckRemainTime counts it down and then shows a notice whose closing quits.
 */
namespace Cairnway.Game.Foundation;

// The platform's login, and its limit on the play time of minors.
public sealed partial class GameRoot
{
    private const int AdultAgeRange = 18;
    private const string TimeUpNotice = "<size=40>健康游戏提示</size>\n\n当前时间段无法游玩，请合理安排时间。";

    public string userIdentifier = "";

    /// <summary>The seconds that the player may still play.</summary>
    public int remainTime;

    private IPlatformService Platform => entry.Platform;

    public void InitPlatformSDK()
    {
        Platform.Connect(entry.PlatformSettings);
        // The callback has to be in place before the login runs, because that ends by starting the
        // play-time check.
        InitAnti(usePlatformLogin: true);
        Run(OnLogin());
    }

    /// <summary>
    /// The range must equal 18 exactly; any other value puts the player under the countdown.
    /// </summary>
    public bool GetAgeAdult() => Platform.AgeRange == AdultAgeRange;

    protected override void OnFocus(bool focused)
    {
        if (!focused) return;
        // The countdown works on this same field, so after a refocus it goes on from the
        // platform's figure.
        remainTime = Platform.RemainingSeconds;
        Log.Info("focus remainTime:" + remainTime);
    }

    protected override void OnQuit() => StopAnti();

    private static void Quit() => GameLoop.Current.Host.Quit();

    private void InitAnti(bool usePlatformLogin) => Platform.SetUpPlayTime(usePlatformLogin, AntiCallbackResult);

    private IEnumerator<Wait> OnLogin()
    {
        var current = Platform.GetCurrentUser();
        while (!current.IsCompleted) yield return Wait.NextFrame;
        userIdentifier = "";
        // A failed or cancelled query, like a null user, falls through to the login below.
        if (current is { IsCompletedSuccessfully: true, Result: { } known })
        {
            Log.Info("已登录");
            StartAnti(userIdentifier = known);
            yield break;
        }

        Log.Info("当前未登录");
        var login = Platform.Login();
        while (!login.IsCompleted) yield return Wait.NextFrame;
        if (login.IsCompletedSuccessfully)
        {
            Log.Info($"login sucess:{login.Result}");
            StartAnti(userIdentifier = login.Result);
            yield break;
        }

        // A task wraps its failure in an AggregateException, hence the inner one; a cancelled task
        // has no exception and goes straight to Quit.
        if (login.Exception?.InnerException is LoginException refusal)
        {
            Log.Info($"encounter exception:{refusal.Code} message:{refusal.Message}");
            if (refusal.Code == LoginException.Cancelled) Log.Info("登录取消");
        }
        Quit();
    }

    private void StartAnti(string user)
    {
        Log.Info("userIdentifier:" + user);
        Platform.StartPlayTime(user);
    }

    private void StopAnti()
    {
        Platform.LeaveGame();
        Log.Info("停止防沉迷计时");
    }

    private void AntiCallbackResult(PlayTimeResult code, string errorMsg)
    {
        var meaning = code switch
        {
            PlayTimeResult.Allowed => "防沉迷系统登录成功",
            PlayTimeResult.LoggedOut => "用户已登出",
            PlayTimeResult.SwitchAccount => "切换账号",
            PlayTimeResult.NotAllowedNow => "当前用户无法进行游戏",
            PlayTimeResult.TimeUsedUp => "当前用户时长已达到上限",
            PlayTimeResult.RequestFailed => "数据请求失败，游戏需检查当前设置的应用信息是否正确及判断当前网络连接是否正常",
            PlayTimeResult.IdentityCheckClosed => "实名过程中点击了关闭窗口，游戏开始重新认证",
            _ => null,
        };
        if (meaning is not null) Log.Info(meaning);

        if (code == PlayTimeResult.Allowed) BeginPlay();
        else if (code == PlayTimeResult.IdentityCheckClosed) StartAnti(userIdentifier);
        Log.Info($"code: {(int)code} Message: {errorMsg}");
    }

    private void BeginPlay()
    {
        Platform.EnterGame();
        remainTime = Platform.RemainingSeconds;
        Log.Info("remainTime:" + remainTime);
        if (!GetAgeAdult()) Run(CheckRemainTime());
        StartGame();
    }

    private IEnumerator<Wait> CheckRemainTime()
    {
        // A value of 3 waits three seconds; 0 or less still waits one before the notice.
        do yield return Wait.RealSeconds(1);
        while (--remainTime > 0);
        var notice = UIManager.Current.uiMsgControl.AddTowPopUpData(TimeUpNotice, "确认", "退出", null, null, dismissible: false);
        // Not only its buttons close it: so does a change of screens that was already under way.
        notice.AddExtraCloseEvent(Quit);
    }
}
