namespace Game;

/// <summary>The advert kinds the local advert network serves.</summary>
public enum AdKind { Interstitial, RewardedVideo, Banner, AppOpen }
