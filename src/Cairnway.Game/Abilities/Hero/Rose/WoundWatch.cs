namespace Cairnway.Game.Abilities;

/// <summary>Notes a unit's health before a blow, to tell afterwards how many stacks of charm the wound is worth.</summary>
internal sealed class WoundWatch
{
    private MapUnit? watched;
    private int healthBefore;

    /// <summary>Starts watching a unit, or nobody.</summary>
    public void Watch(MapUnit? unit) => (watched, healthBefore) = (unit, unit?.unitData.curHealth ?? 0);

    /// <summary>Ends the watch, and fills the gauge of a survivor in the name of the ability that kept it.</summary>
    public void Settle(MapUnit? target, AbilityBase keeper, Ability_Rose_Charm? charm)
    {
        bool wasWatched = target == watched;
        watched = null;
        if (!wasWatched || target is not { IsOnMap: true } || charm is null) return;

        float lostShare = (float)(healthBefore - target.unitData.curHealth) / target.unitData.lastHealth;
        int stacks = Maths.FloorToInt(lostShare / charm.GetParam1());
        if (stacks <= 0) return;
        keeper.OnAbilityEffect();
        charm.AddBuff2Target(target, stacks);
    }
}
