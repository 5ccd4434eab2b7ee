using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>
/// Draws each stretch of a cached group's graphics that stood still since the last picture from a picture kept for
/// it. A stretch is a run of graphics next to each other in the drawing order, so the picture's order holds whatever
/// else moves; a stretch that grows at its end is drawn onto a copy of its old picture.
/// </summary>
internal sealed partial class GroupLayers : IDisposable
{
    private const int LeastRun = 2;
    private const int LargestLayer = 2048;
    private const int Pad = 2;

    private readonly Painter _painter;
    private readonly DrawnStates _states;
    private readonly List<Layer> _layers = [];
    private readonly List<Member> _run = [];
    private (SKCanvas Canvas, CachedGroup Group, Camera Camera, Matrix3x2 WorldToDevice) _at;
    private int _picture;

    public GroupLayers(Painter painter, DrawnStates states) => (_painter, _states) = (painter, states);

    /// <summary>How many graphics the picture drew from pictures made for earlier ones.</summary>
    public int KeptDraws { get; private set; }

    public void BeginPicture() => (_picture, KeptDraws) = (_picture + 1, 0);

    /// <summary>Drops the pictures that this picture did not use.</summary>
    public void EndPicture()
    {
        for (var i = _layers.Count - 1; i >= 0; i--)
        {
            if (_layers[i].Picture != _picture)
            {
                _layers[i].Image.Dispose();
                _layers.RemoveAt(i);
            }
        }
    }

    /// <returns>Whether the graphic stands still in a cached group, and is drawn with the stretch that it joins.</returns>
    public bool TryTake(SKCanvas canvas, in Placed item, in Matrix3x2 worldToDevice)
    {
        // One that failed earlier in this picture is out of it; the painter leaves it out too.
        var member = item is { Group: { } group, Clip: null, Item: Graphic { Blend: Blend.Normal, IsLive: true } graphic }
            ? Pose(graphic, group, item.Opacity)
            : null;
        if (member is null || (_run.Count > 0 && (_at.Group != item.Group || _at.Camera != item.Camera)))
        {
            Flush();
        }

        if (member is null)
        {
            return false;
        }

        if (_run.Count == 0)
        {
            _at = (canvas, item.Group!, item.Camera, worldToDevice);
        }

        _run.Add(member.Value);
        return true;
    }

    /// <summary>Draws the stretch taken so far, before anything is drawn over it or the canvas changes.</summary>
    public void Flush()
    {
        if (_run.Count == 0)
        {
            return;
        }

        var device = _at.Group.Placement.WorldMatrix * _at.WorldToDevice;
        var density = Math.Max(device.X.Length(), device.Y.Length());
        if (_run.Count < LeastRun || Find(density) is not { } layer)
        {
            foreach (var member in _run)
            {
                _painter.Draw(_at.Canvas, member.Graphic, _at.WorldToDevice, member.Opacity);
            }
        }
        else
        {
            _painter.DrawLayer(_at.Canvas, layer.Image, layer.LayerToLocal * device);
        }

        _run.Clear();
    }

    public void Dispose()
    {
        _layers.ForEach(layer => layer.Image.Dispose());
        _layers.Clear();
    }

    /// <returns>Null for a graphic that has moved or changed since the last picture.</returns>
    private Member? Pose(Graphic graphic, CachedGroup group, float opacity)
    {
        var relative = Matrix3x2.Identity;
        for (var item = graphic.Owner; item != group.Owner; item = item.Parent!)
        {
            relative *= item.Placement.LocalMatrix;
        }

        var member = new Member(graphic, relative, graphic.PictureVersion, opacity);
        var state = _states.Of(graphic);
        var (last, picture) = state.GroupPose;
        state.GroupPose = (member, _picture);
        return picture == _picture - 1 && last == member ? member : null;
    }

    /// <returns>The picture of this stretch, made now if need be; null if it cannot be made.</returns>
    private Layer? Find(float density)
    {
        var run = CollectionsMarshal.AsSpan(_run);
        Layer? prefix = null;
        foreach (var layer in _layers)
        {
            if (layer.Group != _at.Group || MathF.Abs(layer.Density - density) > 1e-3f * density || layer.Members.Length > run.Length
                || !run.StartsWith(layer.Members))
            {
                continue;
            }

            if (layer.Members.Length == run.Length)
            {
                layer.Picture = _picture;
                KeptDraws += run.Length;
                return layer;
            }

            prefix = layer.Members.Length > (prefix?.Members.Length ?? 0) ? layer : prefix;
        }

        return Make(density, prefix);
    }
}
