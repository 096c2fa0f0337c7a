using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// The flight of coin pictures toward the coin counter when a reward is paid. The coins come from a pool
/// filled once; when the pool runs dry the extra coins of a flight are simply left out.
/// </summary>
public class CoinManager_ : Component
{
    public static CoinManager_ ins;

    public GameObject coinPrefabs;
    public GameObject target;
    public int maxCoin;
    public Queue<GameObject> coinsQueue = new();
    public float minAnimDuration;
    public float maxAnimDuration;

    Vector3 targetPosition;
    int _c;

    /// <summary>Coins that have reached the counter.</summary>
    public int Coins { get => _c; private set => _c = value; }

    protected override void Awake()
    {
        ins = this;
        targetPosition = target.Transform.Position;
        for (int i = 0; i < maxCoin; i++)
        {
            var coin = Instantiate(coinPrefabs, Transform);
            coin.SetActive(false);
            coinsQueue.Enqueue(coin);
        }
    }

    public void AddCoins(Vector3 collectedCoinPosition, int amount) => Animate(collectedCoinPosition, amount);

    void Animate(Vector3 from, int amount)
    {
        for (int i = 0; i < amount; i++)
        {
            if (coinsQueue.Count == 0) continue;
            var coin = coinsQueue.Dequeue();
            coin.SetActive(true);
            // A wide sideways spread with little height, so the coins leave as a row.
            coin.Transform.Position = new Vector3(from.X + Rand.Range(-100f, 100f), from.Y + Rand.Range(-0.5f, 0.5f), from.Z);
            float seconds = Rand.Range(minAnimDuration, maxAnimDuration);
            Tweens.Motion.Move(coin, targetPosition, seconds).SetEase(Ease.InOutBack).OnComplete(() =>
            {
                coin.SetActive(false);
                coinsQueue.Enqueue(coin);
                Coins++;
            });
        }
    }
}
