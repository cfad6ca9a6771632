/*
 * Gives the whole game one place to reach the economy's services. Init creates them in a fixed
 * order, and Reset, registered with Boot, drops them again. Between the two the properties are
 * null in spite of their types, so nothing may use them before Init. A new service needs a
 * property, a line in Init at the right place and a line in Reset.
 */
namespace Dovik.Game.Economy;

/// <summary>The economy's services. All are made anew at start-up and after a game restart.</summary>
public static class GServices
{
    /// <summary>
    /// Runs once, before the first use of the class, so the reset is registered a single time
    /// however often Init is called.
    /// </summary>
    static GServices() => Boot.OnReset(Reset);

    // Absent until Init has run.
    public static AreaService Area { get; private set; } = null!;
    public static IncomeService Income { get; private set; } = null!;
    public static HoldService Hold { get; private set; } = null!;
    public static MoneyService Money { get; private set; } = null!;
    public static GoldService Gold { get; private set; } = null!;
    /// <summary>
    /// Typed as an interface because Init chooses between two formulas.
    /// </summary>
    public static ISubsService Subs { get; private set; } = null!;
    public static StuffsService Stuffs { get; private set; } = null!;
    public static StuffsProgService StuffsProg { get; private set; } = null!;
    public static BoostsService Boosts { get; private set; } = null!;
    public static UpgradesService Upgrades { get; private set; } = null!;
    public static SuppliesService Supplies { get; private set; } = null!;
    public static TasksService Tasks { get; private set; } = null!;

    public static StoryService Story { get; private set; } = null!;
    public static DonateOffersService DonateOffers { get; private set; } = null!;
    public static RestartService Restart { get; private set; } = null!;

    /// <summary>The order matters: a service completes its part of the model, and may read those before it.</summary>
    public static void Init()
    {
        Money = new MoneyService();
        Upgrades = new UpgradesService();
        Gold = new GoldService();
        Hold = new HoldService();
        Supplies = new SuppliesService();
        Stuffs = new StuffsService();
        StuffsProg = new StuffsProgService();
        Area = new AreaService();
        // The choice is made here once, and holds until the next Init.
        Subs = Consts.SUBS.USE_L_FORMULA ? new SubsServiceL() : new SubsService();
        // The constructor settles the boosts' multipliers in the model, so they are in order
        // before Income is made.
        Boosts = new BoostsService();
        Income = new IncomeService();
        Tasks = new TasksService();
        Story = new StoryService();
        DonateOffers = new DonateOffersService();
        Restart = new RestartService();
    }

    /// <summary>
    /// Dropping the references keeps later code from working on with services of the game that has
    /// ended. The order is free here, as nothing is called on them.
    /// </summary>
    private static void Reset()
    {
        Money = null!;
        Upgrades = null!;
        Gold = null!;
        Hold = null!;
        Supplies = null!;
        Stuffs = null!;
        StuffsProg = null!;
        Area = null!;
        Subs = null!;
        Boosts = null!;
        Tasks = null!;
        DonateOffers = null!;
        Income = null!;
        Story = null!;
        Restart = null!;
    }
}
