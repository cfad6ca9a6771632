namespace Dovik.Game.Offers;

/// <summary>How an offer's rewards reach their counters.</summary>
internal static class OfferEffects
{
    public const int GiftParticles = 5;
    public const int AdParticles = 10;
    public const int PurchaseParticles = 15;

    public static bool AreOn => Consts.SPECIAL.USE_CURRENCY_EFFECTS;

    /// <summary>Only money, gold and subscribers have a counter to fly to.</summary>
    public static void Burst(ERewardType type, IElement source, int particles = PurchaseParticles)
    {
        if (!AreOn)
            return;

        var start = source.Node.WorldPosition;
        if (type == ERewardType.Money)
            UIRoot.CurrencyEffects.ShowMoney(start, particles);
        else if (type == ERewardType.Gold)
            UIRoot.CurrencyEffects.ShowGoldOfSilver(start, particles);
        else if (type == ERewardType.Subscribers)
            UIRoot.CurrencyEffects.ShowSubs(start, particles);
    }

    /// <summary>A burst with the sound of a reward.</summary>
    public static void Celebrate(ERewardType type, IElement source, int particles = PurchaseParticles)
    {
        Burst(type, source, particles);
        Audios.Instance.MoneyReward.Play();
    }

    /// <summary>Flies the icon of what was bought for ever to the HUD, in the modes that fly rewards.</summary>
    public static void FlySpecial(EDonateType type)
    {
        if (Consts.SPECIAL.UseFlyingRewards)
            UIRoot.FlyingIconsOverlay.ShowSpecialDonate(type, cbHalf: null);
    }

    /// <summary>Plays an effect with the finger locked out and everything else held back.</summary>
    public static void PlayUndisturbed(IEnumerator<Wait> effect) => CoroutsHolder.Launch(CrUndisturbed(effect));

    private static IEnumerator<Wait> CrUndisturbed(IEnumerator<Wait> effect)
    {
        UIRoot.Screener.SetCustomShowing(true);
        UIRoot.ScreenLocker.LockAll();
        yield return Wait.For(effect);
        UIRoot.ScreenLocker.UnlockAll();
        UIRoot.Screener.SetCustomShowing(false);
    }
}
