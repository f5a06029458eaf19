namespace Cairnway.Game.Abilities;

/// <summary>Puts a buff on every beast of its side.</summary>
public sealed class Ability_Monster_LastWish(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string BeastForm = "Ability_Beast_BeastForm";

    private readonly long buff = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var ally in originUnit.Side())
        {
            if (ally.unitData.unitRace == UnitRace.BEAST || ally.CheckAbilityExist(BeastForm)) ally.AddBuffItem(buff);
        }
    }
}
