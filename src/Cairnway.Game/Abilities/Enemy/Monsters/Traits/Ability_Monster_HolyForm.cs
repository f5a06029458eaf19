/*
 * Starts the unit on the first skin, then counts triggers in level; once that reaches three, each
 * trigger adds the buff, sets the second skin and plays the effect.
 */
namespace Cairnway.Game.Abilities;

/// <summary>From its third trigger on, a monster takes its second look and keeps a buff up.</summary>
public sealed class Ability_Monster_HolyForm : AbilityBase
{
    private const string FormEffect = "Effect_Form";
    private const string FirstSkin = "1";
    private const string SecondSkin = "1_2";
    private const int TriggersToWake = 3;

    private readonly long buff;

    public Ability_Monster_HolyForm(MapUnit unit, AbilityConfig config) : base(unit, config)
    {
        buff = config.Long(0);
        if (unit.logicControl.GetSkeletonSkin() != FirstSkin) unit.logicControl.SetSkeletonSkin(FirstSkin);
    }

    public override void OnAbilityTrigger(MapUnit? target)
    {
        // The || stops at a player's unit before ++level runs, so such triggers are not counted.
        if (originUnit.IsPlayer || ++level < TriggersToWake) return;
        originUnit.AddBuffItem(buff);
        originUnit.logicControl.SetSkeletonSkin(SecondSkin);
        Effects.Play(FormEffect, 1, originUnit.Position);
    }
}
