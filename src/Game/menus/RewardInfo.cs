namespace Game;

/// <summary>A prize with its chance weight, as the wheel's prize tables were drawn up.</summary>
[Serializable]
public class RewardInfo
{
    public int ratio;
    public int reward;
}
