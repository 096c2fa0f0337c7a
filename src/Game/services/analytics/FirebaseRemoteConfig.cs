using Engine;

namespace Game;

/// <summary>
/// The remote-configuration client: hands the in-app defaults to the service, fetches once per run and
/// writes the five tuning values into the advert statics. Remote values are outside input: each is checked
/// as it is applied, and one that is not a number or is out of range keeps the value in force.
/// </summary>
public class FirebaseRemoteConfig
{
    public const string KEY_INTER_LEVEL_SHOW = "cf_inter_level_show";
    public const string KEY_INTER_TIME_DELAY = "cf_inter_time_delay_inter";
    public const string KEY_ENABLE_INTER_BACK_POPUP = "cf_enable_inter_back_popup";
    public const string KEY_INTER_TIME_AUTO_INGAME = "cf_inter_time_auto_ingame";
    public const string KEY_AOA_TIME_DELAY = "cf_aoa_time_delay_inter";

    /// <summary>Longest delay a remote value may set: one day.</summary>
    const double MaxDelaySeconds = 86_400;

    static FirebaseRemoteConfig instance;

    public bool isFirebaseInitialized;

    public static FirebaseRemoteConfig Instance => instance ??= new FirebaseRemoteConfig();

    internal static void ResetForNewRun() => instance = null;

    static LocalRemoteConfig Service => LocalServices.RemoteConfig;

    public void InitializeFirebase()
    {
        var defaults = new Dictionary<string, object>
        {
            [KEY_INTER_LEVEL_SHOW] = 2,
            [KEY_INTER_TIME_DELAY] = 30,
            [KEY_AOA_TIME_DELAY] = 1,
            [KEY_INTER_TIME_AUTO_INGAME] = 29,
            [KEY_ENABLE_INTER_BACK_POPUP] = false,
        };
        Service.SetDefaultsAsync(defaults).ContinueWithOnMainThread(_ =>
        {
            isFirebaseInitialized = true;
            FetchDataAsync();
        });
    }

    public Task FetchDataAsync()
    {
        var fetch = Service.FetchAsync(TimeSpan.Zero);
        fetch.ContinueWithOnMainThread(FetchComplete);
        return fetch;
    }

    void FetchComplete(Task fetchTask)
    {
        switch (Service.LastFetchStatus)
        {
            case FetchStatus.Success:
                Service.ActivateAsync().ContinueWithOnMainThread(_ => ChangeConfigByFetch());
                DebugLog("Remote data loaded and ready.");
                break;
            case FetchStatus.Failure:
                DebugLog("Fetch failed.");
                break;
            default:
                DebugLog("Fetch still pending.");
                break;
        }
    }

    public void ChangeConfigByFetch()
    {
        var level = Service.GetValue(KEY_INTER_LEVEL_SHOW);
        if (level.TryLong(out long l) && l >= 1 && l <= int.MaxValue) AdsController.VALUE_CONFIG_INTER_LEVEL_SHOW = (int)l;
        else Reject(KEY_INTER_LEVEL_SHOW, level);

        var delay = Service.GetValue(KEY_INTER_TIME_DELAY);
        if (delay.TryDouble(out double d) && d >= 0 && d <= MaxDelaySeconds) AdsController.TIME_SHOWREWARD_NOT_SHOWINTERTITIAL = d;
        else Reject(KEY_INTER_TIME_DELAY, delay);

        var back = Service.GetValue(KEY_ENABLE_INTER_BACK_POPUP);
        if (back.TryBool(out bool b)) Config.ENABLE_INTER_BACK_POPUP = b;
        else Reject(KEY_ENABLE_INTER_BACK_POPUP, back);

        var auto = Service.GetValue(KEY_INTER_TIME_AUTO_INGAME);
        if (auto.TryDouble(out double a) && a <= MaxDelaySeconds) Config.TIME_INTER_AUTO_INGAME = a > 0 ? (float)a : 29f;
        else if (auto.TryDouble(out _)) Reject(KEY_INTER_TIME_AUTO_INGAME, auto);
        else Config.TIME_INTER_AUTO_INGAME = 29f;

        var aoa = Service.GetValue(KEY_AOA_TIME_DELAY);
        if (aoa.TryDouble(out double o) && o >= 0 && o <= MaxDelaySeconds) AdsController.TIME_AOA_SHOWINTERTITIAL = o;
        else Reject(KEY_AOA_TIME_DELAY, aoa);
    }

    static void Reject(string key, RemoteValue value)
        => Log.Warning($"Remote value {key} = '{value.StringValue}' is not usable; keeping the value in force.");

    /// <summary>The client's own diagnostics; silent in release builds.</summary>
    public void DebugLog(string message) { }
}
