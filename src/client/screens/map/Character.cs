using System.Numerics;

namespace Starwhisker.Screens;

/// <summary>The rule that keeps the mascot in sight: it stands on the spot nearest to the middle of the screen.</summary>
public static class Character
{
    private static readonly Vector2 Middle = new(0.5f);

    public static void PlaceCharacter(
        DragCamera camera, UILocationCharacterComponent character, UICharacterPositionComponent positions)
    {
        Vector2? nearest = null;
        var best = float.MaxValue;
        foreach (var spot in positions.Positions)
        {
            var inView = camera.Camera.WorldToViewport(spot.Transform.Position);
            var delta = CalculateDelta(inView, Middle);
            if (inView is { X: >= 0 and < 1, Y: >= 0 and < 1 } && delta < best)
                (nearest, best) = (spot.Transform.Position, delta);
        }

        if (nearest is { } position && position != character.CurrentPosition)
            character.MoveCharacter(position);
    }

    public static float CalculateDelta(Vector2 a, Vector2 b) => Vector2.Distance(a, b);
}
