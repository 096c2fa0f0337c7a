namespace Game;

/// <summary>Kept for another mediation service the game could use; empty on purpose.</summary>
public class MaxAdsController { }
