namespace Quillmora.App.Core;

// Where new figures stand.
public sealed partial class Gameplay
{
    private const float FigureSpacing = 1.5f;
    private const int FiguresInARow = 5;

    /// <summary>The user has placed the marker since it was last put on a figure.</summary>
    public bool movedSpawnLocation;

    private Node PlatformAxes => loop.platformControl.platformOrigin;

    public void ShowMannequinSpawn(bool show) => mannequinSpawn.SetActive(show);

    /// <summary>A new scene's figures stand in one row, or in three staggered ones; later figures stand on the marker.</summary>
    public Vector3 GetDefaultPosition(int index)
    {
        if (!startingScene)
        {
            return mannequinSpawn.Position;
        }

        var startZ = (Math.Min(mannequinLoadNumber, FiguresInARow) - 1) * FigureSpacing / -2;
        Log.Info($"Starting model Position: {startZ}");
        if (mannequinLoadNumber <= FiguresInARow)
        {
            return new Vector3(0, 0, startZ + index * FigureSpacing);
        }

        var row = Math.Min(index / FiguresInARow, 2);
        var place = index - row * FiguresInARow + (row == 1 ? 0.5f : 0);
        return new Vector3(1 - 2 * row, 0, startZ + place * FigureSpacing);
    }

    public Quaternion GetDefaultRotation() => mannequinSpawn.Rotation;

    public void MannequinSpawnPosition()
    {
        movedSpawnLocation = true;
        var drag = new Vector2(InputControl.touchXChangePara, InputControl.touchYChangePara);
        mannequinSpawn.Translate(GroundDrag.Offset(loop.mainCamera.Node, drag), PlatformAxes);
    }

    public void MannequinSpawnVertical()
    {
        movedSpawnLocation = true;
        mannequinSpawn.Translate(Vector3.UnitY * (InputControl.touchYChangePara * -Constants.Sensitivity_BodyHeight));
    }

    public void MannequinSpawnRotation()
    {
        movedSpawnLocation = true;
        mannequinSpawn.Rotate(PlatformAxes.Up, InputControl.touchXChangePara * Constants.Sensitivity_RotateBodyOnPlatform);
        loop.TutorialStateUpdate(Tutorial.TutorialState_appearance_body_rotate);
    }

    /// <summary>Puts the marker where a figure would have to be created to end up as the selected one stands.</summary>
    public void MannequinSpawnSet()
    {
        movedSpawnLocation = false;
        ShowMannequinSpawn(true);
        if (loop.SelectedFigure is { } figure)
        {
            mannequinSpawn.Position = figure.modelObject.Position - figure.startPosition;
            mannequinSpawn.Rotation = figure.modelObject.Rotation * figure.startRotation.Inverse();
        }
    }

    /// <summary>A marker that shows under the selected figure goes with it when a move is undone or redone.</summary>
    public void KeepSpawnUnderFigure()
    {
        if (mannequinSpawn.Active && !movedSpawnLocation)
        {
            MannequinSpawnSet();
        }
    }

    public void MakeSureNoMannequinSpawnsInSamePlace()
    {
        if (!startingScene && !movedSpawnLocation)
        {
            ShiftMannequinSpawn();
        }
    }

    /// <summary>One unit to the camera's right.</summary>
    public void ShiftMannequinSpawn()
    {
        Log.Info("ShiftMannequinSpawn()");
        mannequinSpawn.Translate(Vector3.Cross(Vector3.UnitY, loop.mainCamera.Node.Forward).Normalized(), PlatformAxes);
    }
}
