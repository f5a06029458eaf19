namespace Cairnway.Game.Abilities;

/// <summary>Splits in two: its current health becomes the maximum both of itself and of a new avatar.</summary>
public sealed class Ability_Boss29_Avatar(MapUnit unit, AbilityConfig config) : AbilityBase(unit, config)
{
    public override void OnAbilityTrigger(MapUnit? target)
    {
        if (originUnit.IsDead) return;
        OnAbilityEffect();
        if (Map.AllGrids().Free() is not [_, ..] sites) return;
        var site = sites.Pick();
        originUnit.RenewHealth(Stats.curHealth);

        var data = UnitData.CreateNpcUnit(Stats.configID);
        data.unitType = UnitType.SUMMON_TEMP;
        data.health = data.curHealth = Stats.curHealth;
        var avatar = Place(data, site);
        foreach (var buff in Enumerable.Reverse(avatar.buffList.ToArray())) avatar.TryRemoveBuff(buff.buffConfig.configID);
        avatar.EmergeFrom(originUnit.CurrentGrid);
    }
}
