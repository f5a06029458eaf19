namespace Cairnway.Game.Abilities;

/// <summary>Gives the monsters' beasts a buff, whichever side the owner is on.</summary>
public sealed class Ability_Beast_Lionheart(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly long buffID = config.Long(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        foreach (var beast in Beasts.Of(FactionTag.MONSTER)) beast.AddBuffItem(buffID);
    }
}
