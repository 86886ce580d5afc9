namespace Kestrova.Tessaly.Ui;

/// <summary>Sizes the cells of the grid on its node, once, keeping their proportions.</summary>
public sealed class RichGridLayout(RichGridLayout.Constraint constraintType, int constraintCount = 1, float maxScale = 1) : Component
{
    public enum Constraint
    {
        /// <summary>So many columns fill the width.</summary>
        Column,

        /// <summary>So many rows fill the height.</summary>
        Row,

        /// <summary>The cells grow with a screen that is wider than the reference.</summary>
        CanvasScale,
    }

    public void Optimize(GridLayout grid, Node rect)
    {
        var fitting = (rect.Size - grid.Spacing * (constraintCount - 1) - grid.Padding.Total) / constraintCount / grid.CellSize;
        grid.CellSize *= constraintType switch
        {
            Constraint.Column => fitting.X,
            Constraint.Row => fitting.Y,
            _ => Math.Clamp(Screen.Width / Screen.ReferenceWidth, 1, maxScale),
        };
    }

    protected override void OnStarted() => Optimize(Node.Get<GridLayout>()!, Node);
}
