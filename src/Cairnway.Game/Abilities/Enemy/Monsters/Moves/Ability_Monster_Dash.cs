namespace Cairnway.Game.Abilities;

/// <summary>Shoves the struck unit back a cell and follows it. One that cannot give way gets a buff instead.</summary>
public sealed class Ability_Monster_Dash(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is null || LandedStrike is null || originUnit.DistanceTo(target) != 1) return;
        OnAbilityEffect();
        var vacated = target.CurrentGrid;
        if (vacated.Offset(target.Coord - originUnit.Coord) is not { } landing || !landing.CheckArrivable())
        {
            target.AddBuffItem(buff);
            return;
        }
        target.ShoveTo(landing, 0.2f);
        if (vacated.CheckIsEmpty()) originUnit.ShoveTo(vacated, 0.3f, Ease.OutBack);
    }
}
