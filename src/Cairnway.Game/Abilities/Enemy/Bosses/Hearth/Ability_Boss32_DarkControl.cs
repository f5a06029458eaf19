namespace Cairnway.Game.Abilities;

/// <summary>Raises a dark copy of an enemy, at full health and without its abilities, to fight on its side.</summary>
public sealed class Ability_Boss32_DarkControl(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    private const string RiseEffect = "Effect_SummonEvil";
    private const int CopyLife = 99;

    public override void OnGlobalTrigger(MapUnit? source, MapUnit? target)
    {
        if (!originUnit.IsEnemyOf(source)) return;
        OnAbilityEffect();
        if (source.CurrentGrid.NearestFree() is not { } site) return;
        var data = UnitData.CreateCopyUnit(source.unitData, site.coordX, site.coordY);
        (data.lifecycle, data.curHealth) = (CopyLife, data.lastHealth);
        (data.controllable, data.factionTag) = (false, Stats.factionTag);

        var copy = Place(data, site);
        data.actionable = originUnit.IsMonster && Phase == TurnPhase.SELFACTION;
        copy.logicControl.SetStatusTurnOver();
        Effects.Play(RiseEffect, 3, copy.Position);
    }
}
