namespace Game;

/// <summary>Kept for the other mediation services the game could use; empty on purpose.</summary>
public class AdmobAdsController { }
