using System.Numerics;
using Engine;

namespace Game;

/// <summary>
/// Lays its children out in rows of equal cells from the top, centred: the level map and the developer
/// list fill their grids with cells created at run time, so the places cannot be authored.
/// </summary>
public class MapGrid : Component
{
    public int columns = 3;
    public Vector2 cellSize = new(240f, 240f);

    int _laidOut = -1;

    protected override void LateUpdate()
    {
        if (Transform.ChildCount == _laidOut) return;
        _laidOut = Transform.ChildCount;
        int cols = Math.Max(1, columns);
        float left = -(cols - 1) * cellSize.X * 0.5f;
        float top = GetComponent<RectTransform>().Rect.Height * 0.5f - cellSize.Y * 0.5f;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var cell = Transform.GetChild(i).GameObject.GetComponent<RectTransform>();
            if (cell == null) continue;
            cell.AnchoredPosition = new Vector2(left + i % cols * cellSize.X, top - i / cols * cellSize.Y);
        }
    }
}
