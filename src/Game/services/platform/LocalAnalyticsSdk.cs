namespace Game;

/// <summary>The availability answer of the analytics service's dependency check.</summary>
public enum DependencyStatus { Available, UnavailableDisabled, UnavailableInvalid, UnavailableMissing, UnavailablePermission, UnavailableUpdaterequired, UnavailableUpdating, UnavailableOther }

/// <summary>
/// The analytics service of the desktop build: a dependency check, events with typed parameters and user
/// properties, all written to the analytics log. Tests set <see cref="Status"/> to make the check fail.
/// </summary>
public sealed class LocalAnalyticsSdk
{
    readonly AnalyticsLog _log;

    public LocalAnalyticsSdk(AnalyticsLog log) { _log = log; }

    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(Status);

    public void LogEvent(string name, params AnalyticsParameter[] parameters) => _log.Write("event", name, parameters);

    public void SetUserProperty(string name, string value) => _log.Write("user_property", name, new[] { AnalyticsParameter.Of("value", value) });
}

/// <summary>The attribution service of the desktop build: named events with a text map, into the analytics log.</summary>
public sealed class LocalAttributionSdk
{
    readonly AnalyticsLog _log;

    public LocalAttributionSdk(AnalyticsLog log) { _log = log; }

    public void TrackEvent(string name, IDictionary<string, string> values)
        => _log.Write("attribution", name, values?.Select(kv => AnalyticsParameter.Of(kv.Key, kv.Value)).ToArray());
}
