using System.Globalization;
using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Unlocks;

/// <summary>
/// Grants coins on a panel: a fixed gift of 100 (<see cref="AddCoinsReward"/>) or the doubling of the reward
/// figure the panel shows (<see cref="DoubleREward"/>), each followed by the coin burst "CoinsParticle" and
/// <see cref="CoinSound"/>. While the panel is shown it frees memory every 5 s of real time, since reward
/// panels follow adverts, which leave a lot behind.
/// <para>Usage: put it on the panel, point <see cref="txt"/> at the coin figure (the result panel's earned-coins
/// text for a doubling), and bind the rewarded advert's completion to <c>DoubleREward</c> or <c>AddCoinsReward</c>;
/// <c>RewardPanelKit</c> builds both kinds.</para>
/// </summary>
public sealed class AddCoinsAsReward : Behaviour
{
    public const int GiftCoins = 100;
    public const string CoinsParticleName = "CoinsParticle";
    public const float FreeMemorySeconds = 5f;

    /// <summary>The panel's coin figure: the balance after a gift, or the reward figure to double.</summary>
    public Text txt = null!;

    public AudioSource? CoinSound;

    /// <summary>The last figure read from <see cref="txt"/> for doubling.</summary>
    public int DoubledValue;

    /// <summary>Adds 100 coins and shows the new balance.</summary>
    public void AddCoinsReward()
    {
        PrefStore.Batch(() => PrefStore.AddInt(PrefKeys.TotalCoins, GiftCoins));
        txt.Value = PrefStore.GetInt(PrefKeys.TotalCoins).ToString(CultureInfo.InvariantCulture);
        PlayCoins();
    }

    /// <summary>Adds twice the figure shown and shows the doubled figure; a figure that is not a whole number grants nothing.</summary>
    public void DoubleREward()
    {
        DoubledValue = 0;
        if (!int.TryParse(txt.Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var shown))
        {
            return;
        }

        DoubledValue = shown;

        // This game's rule: the doubling is held at the ends of the integer range like every saved total,
        // so a huge figure can never wrap round and take coins away.
        var doubled = (int)Math.Clamp(2L * DoubledValue, int.MinValue, int.MaxValue);
        PrefStore.Batch(() => PrefStore.AddInt(PrefKeys.TotalCoins, doubled));
        txt.Value = doubled.ToString(CultureInfo.InvariantCulture);
        PlayCoins();
    }

    protected override void OnEnable() => StartRoutine(FreeMemory());

    private IEnumerator<Wait> FreeMemory()
    {
        while (true)
        {
            yield return Wait.RealSeconds(FreeMemorySeconds);
            GC.Collect();
        }
    }

    private void PlayCoins()
    {
        World.Find(CoinsParticleName)?.GetComponent<ParticleSystem>()?.Play();
        CoinSound?.Play();
        Effects.Haptics.Reward();
    }
}
