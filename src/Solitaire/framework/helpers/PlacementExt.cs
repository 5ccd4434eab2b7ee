/*
 * Rewrites one or two coordinates of a placement's local position or scale, and looks up
 * components on named children. The vectors are values, so a setter changes a copy of the whole
 * vector and must assign it back for the placement to move.
 */
namespace Qarix;

/// <summary>Changes single coordinates of a placement.</summary>
public static class PlacementExt
{
    extension(Placement p)
    {
        public void SetLocalPositionXY(float x, float y) => p.LocalPosition = p.LocalPosition with { X = x, Y = y };

        public void SetLocalPositionX(float x) => p.LocalPosition = p.LocalPosition with { X = x };

        public void SetLocalPositionY(float y) => p.LocalPosition = p.LocalPosition with { Y = y };

        public void SetLocalPositionZ(float z) => p.LocalPosition = p.LocalPosition with { Z = z };

        public void AddLocalPositionX(float x) => p.LocalPosition += new Vector3(x, 0, 0);

        public void AddLocalPositionY(float y) => p.LocalPosition += new Vector3(0, y, 0);

        public void AddLocalPositionZ(float z) => p.LocalPosition += new Vector3(0, 0, z);

        public void SetLocalScaleXY(float x, float y) => p.LocalScale = p.LocalScale with { X = x, Y = y };

        // The path may be a child's name or names joined by slashes; one that leads nowhere gives
        // null.
        public T? GetChildComponentNamed<T>(string path)
            where T : class => p.Owner.ChildAt(path)?.Get<T>();
    }
}
