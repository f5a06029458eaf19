namespace Cairnway.Game.Abilities;

/// <summary>Leaves an element on the bare ground where it stands.</summary>
public sealed class Ability_Assassin_Camouflage(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private readonly int cover = config.Int(0);

    public override void OnAbilityTrigger(MapUnit? target)
    {
        var ground = originUnit.CurrentGrid;
        if (ground.accessible && ground.CheckNoElement()) ground.AddElement(cover);
    }
}
