/*
 * Presses on joints, on figures and on empty space, and checks which bones and which figure end up
 * selected and what the message says. FindJoint supplies a bone and its screen point, the host
 * presses there, and the result is read from the selected figure's modelMove. The scene opens with
 * the man selected and the woman beside him. How long a press lasts and how soon the next follows
 * decide between tap, double tap and hold, so the pauses are part of each case.
 */
namespace Quillmora.App.Tests.Core;

public sealed class PickingTests : IDisposable
{
    private readonly AppHost _app = new AppHost().OpenScene(AppHost.Man, AppHost.Woman);

    /// <summary>
    /// Read through the selected figure on each use, so after a tap on the other figure this and
    /// Selected speak of that one.
    /// </summary>
    private List<ColliderInfo> Bones => _app.Figure.modelMove.boneCollider;

    private IEnumerable<int> Selected => _app.Figure.modelMove.selectedBoneIndexes;

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATapPicksAJointAndASecondTapOrAHoldItsGroup(bool holds)
    {
        // A group of at least two is needed, or the group and the single joint would be the same
        // selection.
        var (bone, point) = _app.FindJoint(_app.Figure, info => GroupOf(info).Count() > 1);

        _app.Press(point);
        // The joint is selected on the press, before any release.
        Assert.Equal([bone], Selected);
        Assert.Equal(Constants.SELECTEDTOADJUST_LIMB, _app.Loop.currentSelection);

        if (holds)
        {
            _app.Pause();
            _app.Release();
        }
        else
        {
            _app.Release();
            _app.Tap(point);
        }

        Assert.Equal(GroupOf(Bones[bone]), Selected);
        Assert.Contains(Bones[bone].selectedGroupName, _app.Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADoubleTapOrAHoldTakesASelectedGroupOutAgain(bool holds)
    {
        var (bone, point) = _app.FindJoint(_app.Figure, info => GroupOf(info).Count() > 2);
        // A joint outside the group has to stay selected when the group is taken out.
        var other = _app.TapJoint(info => !GroupOf(info).Contains(bone));
        Hold(point);
        // A group of three and the one other joint read "4 Joints".
        Assert.Equal($"{GroupOf(Bones[bone]).Count() + 1} Joints", _app.Figure.modelMove.selectionLabel);

        if (holds)
        {
            Hold(point);
        }
        else
        {
            _app.Tap(point);
            _app.Tap(point);
        }

        Assert.Equal([other], Selected);
        Assert.Equal($"Removed {Bones[bone].selectedGroupName} from Selection", _app.Message);

        // The pause before the release makes the hold; the one after it sets the next press apart.
        void Hold(Vector2 at)
        {
            _app.Press(at);
            _app.Pause();
            _app.Release();
            _app.Pause();
        }
    }

    [Fact]
    public void TapsAddJointsUntilTheyHaveBeenPosedAndThenStartAfresh()
    {
        var first = _app.TapJoint(info => info.jointType == ModelData.Free);
        var second = _app.TapJoint(info => info.colliderID != first);
        // The selection is kept in index order, not in the order of the taps.
        Assert.Equal([.. new[] { first, second }.Order()], Selected);

        // The drag poses the two joints, so the next tap replaces the selection instead of adding
        // to it.
        _app.Drag(_app.Gui.btn_AdjustSelectedUniversal, new Vector2(-10, 0));
        _app.Pause();
        var third = _app.TapJoint(info => !Selected.Contains(info.colliderID));
        Assert.Equal([third], Selected);
    }

    [Fact]
    public void PickingAnotherFigureInTheAnimationMenuStopsTheFirstAndAnimatesTheSecond()
    {
        var (man, woman) = (_app.Loop.modelData[0], _app.Loop.modelData[1]);
        var hers = Pose.InWorld(woman);
        _app.Tap(_app.Gui.btn_Animate);
        _app.Tap(_app.Gui.btn_AnimationMenu_PlayPause);
        _app.Pause();

        _app.Tap(_app.FindJoint(woman).Point);
        // Taken after the switch, while he stands in mid-clip; a match after the pause shows that
        // he no longer moves.
        var his = Pose.InWorld(man);
        _app.Tap(_app.Gui.btn_AnimationMenu_PlayPause);
        _app.Pause();
        Assert.Equal((true, false), (his.Matches(Pose.InWorld(man)), hers.Matches(Pose.InWorld(woman))));

        // Cancel has to bring back the pose she had before the menu opened.
        _app.Tap(_app.Gui.btn_AnimationMenu_Cancel);
        _app.Pause();
        Assert.True(hers.Matches(Pose.InWorld(woman)));
    }

    [Fact]
    public void SnappingBringsWhatIsUnderTheOnScreenPointerToTheMiddle()
    {
        var pointer = _app.Gui.rt_mousePointer;
        pointer.AnchoredPosition = new Vector2(60, -40);
        // The ray is read before the snap, since the turning camera would change it.
        var sight = _app.Camera.ScreenRay(pointer.ScreenPosition).Direction;

        _app.Gui.btn_CameraSnapTo.Clicked!();

        Assert.Equal(0, Vector3.Distance(sight, _app.Camera.Node.Forward), 0.01f);
        Assert.Equal(Vector2.Zero, pointer.AnchoredPosition);
    }

    [Theory]
    [InlineData(0.1f, "Double-tap Deselect.")]
    [InlineData(0.6f, "Press-hold nothing Deselect.")]
    public void OneTapOnNothingKeepsTheSelectionButTwoOrAHoldClearIt(float seconds, string message)
    {
        var bone = _app.TapJoint();
        _app.Press(_app.Nowhere);
        Assert.Equal([bone], Selected);

        // With 0.1 seconds the press is a tap and needs a second one; 0.6 is past MOUSEHOLDTIME
        // and clears the selection alone.
        _app.RunFor(seconds);
        _app.Release();
        if (seconds < Constants.MOUSEHOLDTIME)
        {
            _app.Tap(_app.Nowhere);
        }

        Assert.Empty(Selected);
        Assert.Equal(message, _app.Message);
        Assert.False(_app.Gui.btn_Deselect.Active);
    }

    [Fact]
    public void ATapOnAnotherFigureSelectsTheFigureAndNoJoint()
    {
        var (man, woman) = (_app.Loop.modelData[0], _app.Loop.modelData[1]);
        _app.TapJoint();

        _app.Tap(_app.FindJoint(woman).Point);

        Assert.Same(woman, _app.Figure);
        Assert.False(man.modelMove.hasSelectedBone || woman.modelMove.hasSelectedBone);
        Assert.Equal($"Selected {woman.mannequinName}.", _app.Message);
    }

    [Fact]
    public void WithTheWholeFigureSelectedATapChoosesWhichFigureTheButtonsMove()
    {
        var (man, woman) = (_app.Loop.modelData[0], _app.Loop.modelData[1]);
        // Both are taken before the drag, which has to raise her by more than 0.2 and leave him
        // exactly as he was.
        var (his, hers) = (Pose.InWorld(man), woman.modelObject.Position);
        _app.Tap(_app.Gui.btn_ModelSelect);

        _app.Tap(_app.FindJoint(woman).Point);
        _app.Drag(_app.Gui.btn_AdjustSelectedMoveVertical, new Vector2(0, 60));

        Assert.Empty(Selected);
        Assert.True(woman.modelObject.Position.Y > hers.Y + 0.2f);
        Assert.True(his.Matches(Pose.InWorld(man)));
    }

    [Fact]
    public void TheOnScreenPointerPicksWhatIsUnderItselfAndTurnsTheCameraAtTheEdge()
    {
        GUISettings.usingOnScreenMouse = true;
        var (bone, point) = _app.FindJoint(_app.Figure);

        // A drag shifts the pointer by its own length from wherever the pointer is, so the offset
        // is counted from the pointer and not from the finger.
        _app.Drag(_app.Nowhere, point - _app.Gui.rt_mousePointer.ScreenPosition);
        Assert.Equal([bone], Selected);

        var heading = _app.Camera.Node.Euler.Y;
        // The pointer would land 50 past the right edge; it stops 8 short of it and the camera
        // turns on instead.
        _app.Drag(new Vector2(200, 500), new Vector2(Screen.Width - point.X + 50, 0), frames: 30);
        Assert.Equal(Screen.Width - 8, _app.Gui.rt_mousePointer.ScreenPosition.X, 0.01f);
        Assert.True(_app.Camera.Node.Euler.Y > heading);
        Assert.Equal([bone], Selected);
    }

    /// <summary>
    /// The bone itself is included, and the order is that of Bones, which the equality checks rely
    /// on.
    /// </summary>
    private IEnumerable<int> GroupOf(ColliderInfo bone) =>
        Bones.Where(info => info.boneSelectionGroupID == bone.boneSelectionGroupID).Select(info => info.colliderID);
}
