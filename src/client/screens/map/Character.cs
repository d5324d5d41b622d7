/*
 * Each call projects the spots into the camera's view, picks the visible one nearest to the
 * middle, and sends the character there if it is not already bound for it.
 */
namespace Starwhisker.Screens;

/// <summary>The rule that keeps the mascot in sight: it stands on the spot nearest to the middle of the screen.</summary>
public sealed class Character
{
    private static readonly Vector2 Middle = new(0.5f);

    public void PlaceCharacter(DragCamera camera, UILocationCharacterComponent character, UICharacterPositionComponent positions)
    {
        PosInfo? nearest = null;
        foreach (var position in positions.Positions)
        {
            var spot = new PosInfo(position, camera.Camera.WorldToViewport(position.Transform.Position));
            // The comparison is strict, so the earlier of two equally near spots wins. A spot at
            // (0.5, 0.7), 0.2 away, beats one at (0.8, 0.5), 0.3 away.
            if (spot.IsOnScreen && (nearest is not { } best || FromMiddle(spot) < FromMiddle(best)))
                nearest = spot;
        }

        // With no spot on screen the character stays put.
        if (nearest?.Pos.Transform.Position is { } target && target != character.CurrentPosition)
            character.MoveCharacter(target);
    }

    public float CalculateDelta(Vector2 a, Vector2 b) => Vector2.Distance(a, b);

    private float FromMiddle(PosInfo spot) => CalculateDelta(spot.PosInView, Middle);

    private readonly record struct PosInfo(SceneObject Pos, Vector2 PosInView)
    {
        public bool IsOnScreen => PosInView is { X: >= 0 and < 1, Y: >= 0 and < 1 };
    }
}
