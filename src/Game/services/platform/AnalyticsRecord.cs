namespace Game;

/// <summary>One line the analytics stand-ins write: an event, a user property or an attribution event.</summary>
public sealed record AnalyticsRecord(DateTime Time, string Kind, string Name, IReadOnlyList<AnalyticsParameter> Parameters);
