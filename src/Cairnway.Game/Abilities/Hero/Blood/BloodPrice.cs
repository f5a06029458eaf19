namespace Cairnway.Game.Abilities;

/// <summary>The health that the Blood line pays for its effects. Paying is not damage, so nothing reduces it.</summary>
internal static class BloodPrice
{
    extension(MapUnit unit)
    {
        public bool CanPayBlood => unit.unitData.curHealth > 1;

        /// <summary>Gives up a share of current health, rounded up.</summary>
        public void PayBlood(float share) => unit.HpChange(-Maths.CeilToInt(share * unit.unitData.curHealth));

        /// <summary>How many whole steps of this size the unit's health is short of its maximum.</summary>
        public int WoundSteps(int healthPerStep) => healthPerStep == 0 ? 0 : unit.unitData.MissingHealth / healthPerStep;
    }
}
