namespace Cairnway.Game.Abilities;

/// <summary>What befalls one unit of the player heals all the others.</summary>
public sealed class Ability_Wonder_Sacrifice(AbilityConfig config) : AbilityBase(config)
{
    private readonly float share = config.Float(0);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (source is not { IsPlayer: true }) return;
        OnAbilityEffect(source);
        Players.ForEach(unit => unit.UnitCure(Maths.RoundToInt(share * unit.unitData.lastHealth)));
    }
}
