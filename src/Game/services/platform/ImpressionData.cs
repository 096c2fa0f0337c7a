namespace Game;

/// <summary>What the advert network reports about one advert shown.</summary>
public sealed record ImpressionData(string AdNetwork, string AdUnit, string Placement, string Country, string InstanceName, double? Revenue);
