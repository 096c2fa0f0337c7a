namespace Game;

/// <summary>Arithmetic on coin balances: a reward added to a full purse leaves it full, never wrapped round to a debt.</summary>
public static class Coins
{
    public static int Add(int balance, int amount) => (int)Math.Clamp((long)balance + amount, 0, int.MaxValue);
}
