/*
 * Shrinks the texture's scale to one cell and moves its offset from cell to cell in a routine that
 * restarts whenever the component is enabled.
 */
namespace Halvorne.Pellit.Props;

/// <summary>Shows the cells of its renderer's texture one after another, in reading order.</summary>
public sealed class AnimateSpriteSheet : Component
{
    public int Columns = 5, Rows = 5;
    public float FramesPerSecond = 10f;
    public bool RunOnce = true;

    /// <summary>
    /// One pass at the defaults takes 0.1 * 5 * 5 = 2.5 seconds.
    /// </summary>
    public float RunTimeInSeconds => 1f / FramesPerSecond * Columns * Rows;

    protected override void OnEnabled()
    {
        StopRoutine(nameof(UpdateTiling));
        // With no rows or columns the cell size would divide by zero, and a repeating loop would
        // never reach its yield.
        if (Columns >= 1 && Rows >= 1) StartRoutine(UpdateTiling(), nameof(UpdateTiling));
    }

    Routine UpdateTiling()
    {
        var materialCopy = Object.Require<Renderer>().OwnMaterial;
        var cell = materialCopy.TextureScale = new Vector2(1f / Columns, 1f / Rows);
        do
        {
            // Offsets count from the bottom, so the top row comes first: row 4 of 5 has the offset
            // 0.8.
            for (int row = Rows - 1; row >= 0; row--)
            {
                for (int column = 0; column < Columns; column++)
                {
                    materialCopy.TextureOffset = new Vector2(column, row) * cell;
                    yield return Wait.Seconds(1f / FramesPerSecond);
                }
            }
        }
        while (!RunOnce);
    }
}
