using System.Diagnostics.CodeAnalysis;

namespace Cairnway.Game.Abilities;

/// <summary>What the Arbiter's four judgements ask about a unit.</summary>
public static class Judgement
{
    extension(MapUnit unit)
    {
        /// <summary>The way from its committed cell to the one it stands on.</summary>
        public Coord Stride => unit.Coord - unit.CommittedCoord;

        /// <summary>It judges friend and foe, but not itself, nor a unit that an earlier judgement has killed.</summary>
        public bool Judges([NotNullWhen(true)] MapUnit? accused) => accused is { IsOnMap: true } && accused != unit;
    }
}
