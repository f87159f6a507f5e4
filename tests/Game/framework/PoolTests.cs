/*
 * Checks the generic ObjectPool by itself and then InstancePool, which hands out scene nodes by
 * prefab path. Neither needs a running character, so the base class is told not to enter the game.
 */
namespace Ryn.Tests;

public sealed class PoolTests() : GameTest(enterGame: false)
{
    private const string Coin = "Prefabs/Coin";

    [Fact]
    public void APoolHandsOutInTurnGrowsWhenFullAndIgnoresStrangers()
    {
        var made = 0;
        var pool = new ObjectPool<int>(() => made++, 3);
        // The search goes on from the last item handed out: 1, 2, then round to 0, and with all
        // three in use a fourth is made.
        Assert.Equal([1, 2, 0, 3], Enumerable.Range(0, 4).Select(_ => pool.GetItem()).ToArray());
        pool.ReleaseItem(99);
        pool.ReleaseItem((object)2);
        Assert.Equal((4, 3), (pool.Count, pool.CountUsedItems));
        Assert.Equal(2, pool.GetItem());
        Assert.Throws<InvalidCastException>(() => pool.ReleaseItem("2"));
    }

    [Fact]
    public void ACopyIsReusedUntilItsPoolIsReplaced()
    {
        var coin = InstancePool.CreateObject(Coin, new Vector2(5, 6), 30);
        Assert.Equal((new Vector2(5, 6), 30, true), (coin.Offset, coin.Rotation, coin.ActiveInHierarchy));
        InstancePool.ReleaseObject(coin);
        Assert.False(coin.Active);
        Assert.Same(coin, InstancePool.CreateObject(Coin));
        Assert.Equal((Vector2.Zero, 0, true), (coin.Offset, coin.Rotation, coin.Active));

        // Warming the path again replaces its pool, so the old coin released afterwards must not
        // come back.
        InstancePool.WarmPool(Coin, 1, false);
        InstancePool.ReleaseObject(coin);
        Assert.DoesNotContain(coin, new[] { InstancePool.CreateObject(Coin), InstancePool.CreateObject(Coin) });
    }
}
