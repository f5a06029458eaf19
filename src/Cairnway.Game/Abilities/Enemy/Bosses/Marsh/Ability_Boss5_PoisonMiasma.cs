/*
 * The two triggers share no state: one seeds clouds on nearby cells, the other hurts the source
 * unit by the poison it carries.
 */
namespace Cairnway.Game.Abilities;

/// <summary>Spreads clouds around itself, and makes every poisoned unit suffer its stacks.</summary>
public sealed class Ability_Boss5_PoisonMiasma(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int Radius = 3;
    private const int CloudTurns = 4;

    private readonly int clouds = config.Int(0);
    private readonly long cloud = config.Long(1);
    private readonly long poison = config.Long(2);

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        OnAbilityEffect();
        var centre = originUnit.CurrentGrid;
        // Cells that already hold an element are left out, so fewer clouds than configured may
        // appear.
        var sites = centre.Diamond(Radius).FindAll(grid => grid != centre && grid.accessible && grid.CheckNoElement());
        foreach (var site in sites.PickUpTo(clouds)) site.AddElement(cloud).lifecycle = CloudTurns;
    }

    public override void OnGlobalTriggerII(MapUnit? source, MapUnit? target)
    {
        // The stacks are read and not spent here: three stacks deal 3 damage at each trigger.
        if (source?.TryGetBuffByID(poison) is { } stacks) source.SufferDamage(stacks.count);
    }
}
