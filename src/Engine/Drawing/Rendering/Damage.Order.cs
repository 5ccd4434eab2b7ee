namespace Engine.Drawing;

// Kept graphics that changed places in the drawing order. The longest run of them that kept its order stands; every
// other one is drawn again where it is, since something that it overlaps may now lie on the other side of it.
internal sealed partial class Damage
{
    /// <summary>For each length of run so far, the place in <see cref="_kept"/> of the run's last item that ends lowest.</summary>
    private int[] _ends = [];

    /// <summary>For each kept item, the one before it in the longest run that it ends.</summary>
    private int[] _before = [];

    private bool[] _stands = [];

    private void AddReordered()
    {
        var count = _kept.Count;
        if (_areas.IsWhole || count < 2)
        {
            return;
        }

        if (_ends.Length < count)
        {
            (_ends, _before, _stands) = (new int[count * 2], new int[count * 2], new bool[count * 2]);
        }

        var length = 0;
        for (var i = 0; i < count; i++)
        {
            // The longest run whose end lies below this item, found by halving.
            var (low, high) = (0, length);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = _kept[_ends[middle]].Last < _kept[i].Last ? (middle + 1, high) : (low, middle);
            }

            _before[i] = low > 0 ? _ends[low - 1] : -1;
            _ends[low] = i;
            length = Math.Max(length, low + 1);
        }

        Array.Clear(_stands, 0, count);
        for (var i = _ends[length - 1]; i >= 0; i = _before[i])
        {
            _stands[i] = true;
        }

        for (var i = 0; i < count && !_areas.IsWhole; i++)
        {
            if (!_stands[i])
            {
                _areas.Add(_now[_kept[i].Now].Bounds);
            }
        }
    }
}
