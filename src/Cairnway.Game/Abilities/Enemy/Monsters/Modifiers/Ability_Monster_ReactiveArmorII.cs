namespace Cairnway.Game.Abilities;

/// <summary>Gains armour in stacks, which wear off one at a time.</summary>
public sealed class Ability_Monster_ReactiveArmorII(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const int MostStacks = 5;

    private readonly int armorPerStack = config.Int(0);
    private readonly int decay = config.Int(1);
    /// <summary>The armour its stacks have given and not yet lost: wearing off never takes more, nor leaves any behind.</summary>
    private int gained;

    public override void OnAbilityTrigger(MapUnit? target)
    {
        OnAbilityEffect();
        if (level >= MostStacks) return;
        level++;
        Gain(armorPerStack);
    }

    public override void OnAbilityTriggerII(MapUnit? target)
    {
        if (level == 0) return;
        level--;
        Gain(-Math.Min(decay, gained));
    }

    private void Gain(int armor)
    {
        gained += armor;
        Adjust(AttributeType.ARMOR, armor);
    }
}
