namespace Dovik.Tools;

/// <summary>As much as the game ever shows at once.</summary>
internal static class BusiestScene
{
    private const int LongerThanAnyBenchSecs = 3000;

    /// <summary>The top tier of the area that has the most art.</summary>
    public static AreaTierPair Look { get; } = new((int)Enum.GetValues<EArea>().MaxBy(ArtBytes), StagePlan.Tiers - 1);

    /// <summary>A game that is one tier short of that, and has just been played.</summary>
    public static HeadlessGame StartLateGame()
    {
        var game = new HeadlessGame(new PlayOptions { AdjustHost = SetClockToNow });
        game.ShowLooks(_ => Look with { Tier = Look.Tier - 1 });
        return game;
    }

    /// <summary>Lights a fireboost, brings up every icon of the HUD and holds the screen.</summary>
    public static void StirUp()
    {
        UIRoot.Screener.CloseActive();
        Modeler.Game.IsFireboostGiftActivated = true;
        for (var id = EOfferId.Gift; id <= EOfferId.SupplyForAd; id++)
            EcsUtil.Create(new OfferShowCmd(id));
        EcsUtil.Create(new OfferShowCmd(EOfferId.NoAdsInter));
        EcsUtil.Create(new OfferShowCmd(EOfferId.NoAdsCumulative));
        foreach (var id in Enum.GetValues<ESupplyId>().Where(id => id.IsTimed))
            EcsUtil.Create(new SupplyActivateCmd(id, IsCustom: true, CustomDurationSecs: LongerThanAnyBenchSecs));
        GServices.Boosts.SendLongBoostActivateCmd(BoostId.LongPassive);
        GServices.Boosts.SendLongBoostActivateCmd(BoostId.LongTap);
        GServices.Boosts.SendFireboostActivateCmd(passiveMult: 8, duration: LongerThanAnyBenchSecs);
    }

    /// <summary>Keeps rewards and offers from opening over the scene, and the finger on the world.</summary>
    public static void Hold()
    {
        UIRoot.Screener.CloseActive();
        Scene.Current.Input.Cancel();
        Scene.Current.Input.Press(HeadlessGame.OpenGround);
    }

    public static void OpenStuffs()
    {
        Scene.Current.Input.Cancel();
        UIRoot.Screener.AskToShow(UIRoot.StuffsScreens[0]);
    }

    private static HostSetup SetClockToNow(HostSetup setup)
    {
        ((ManualClock)setup.Clock).Now = DateTimeOffset.UtcNow.AddMinutes(-1);
        return setup;
    }

    private static long ArtBytes(EArea area)
    {
        var folder = new DirectoryInfo(Content.PathOf($"art/{StageArt.File("", (int)area)}"));
        return folder.Exists ? folder.EnumerateFiles().Sum(file => file.Length) : 0;
    }
}
