namespace Dovik.Game.Economy;

public static class SupplyKinds
{
    extension(ESupplyId id)
    {
        /// <summary>Runs on a timer of its own. The fireboost does not: it starts a boost.</summary>
        public bool IsTimed => id < ESupplyId.Fireboost;

        public bool IsIncomeMult => id is ESupplyId.IncomeTapMult or ESupplyId.IncomePassiveMult;

        public bool IsRewind => id >= ESupplyId.Rewind0;
    }
}
