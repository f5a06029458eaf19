namespace Cairnway.Game.Abilities;

/// <summary>Wipes the target's orders: from now on it only strikes what is in reach.</summary>
public sealed class Ability_QT_Formatting(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (target is not { IsOnMap: true }) return;
        target.unitData.AImode = AIMode.INSTINCT;
        target.UpdateaAIStrategy();
    }
}
