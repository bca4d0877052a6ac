/*
 * Plays the tutorial and checks which lesson comes when, what passes it and where its box stands.
 * Progress is static state in Tutorial, with tutorial_state holding the current lesson number; an
 * introduction panel comes first and the lesson box takes over after it. The first test is the
 * full walk: for each expected number it checks the layout, lets Follow do what the lesson asks
 * and gives the app a second to move on. The others look at wrong actions, the Next button, calls
 * out of turn and overlap with the add menu.
 */
namespace Quillmora.App.Tests.UI;

public sealed class TutorialTests
{
    /// <summary>
    /// Lesson numbers in the order they must appear, which is not numeric order, from where the two
    /// ways of posing join again. A lesson added, removed or moved in the tutorial has to be
    /// changed here as well.
    /// </summary>
    private static readonly int[] AfterPosing =
    [
        110, 113, 143, 111, 160, 161, 162, 163, 27, 28, 38, 180, 181, 182, 170, 171, 172, 173, 11, 1, 3, 4, 12, 13, 14, 16, 17,
        18, 19, 21, 22, 20, 23, 33, 35, 34, 24, 26, 25, 42, 39, 43, 44, 45, 29, 67, 68, 66,
    ];

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(720, 1280, true)]
    public void DoingWhatEachLessonSaysLeadsFromTheIntroductionToDone(int width, int height, bool withController)
    {
        using var app = new InterfaceHost(width, height, withTutorial: true);
        GUISettings.usingBoneController = withController;
        // The bone controller swaps the two posing lessons: 200 and 201 with it, 9 and 112
        // without. With it the expected run is 150, 151, 56, 57, 200, 201, 110 and so on.
        int[] posing = withController ? [200, 201] : [9, 112];
        foreach (var lesson in (int[])[150, 151, 56, 57, .. posing, .. AfterPosing])
        {
            Assert.Equal(lesson, Tutorial.tutorial_state);
            Assert.Empty(LayoutFaults.Of(app.Gui).Select(fault => $"Lesson {lesson}: {fault}"));
            Follow(app, lesson);
            app.RunFor(1);
        }

        Assert.False(app.Gui.pnl_Tutorial.Active);
        app.Reopen();
        // Finishing has to last, so opening the scene again must not bring the tutorial back.
        Assert.False(Tutorial.tutorial_is_on || app.Gui.pnl_Tutorial.Active);
    }

    [Fact]
    public void OnlyTheRightActionPassesALesson()
    {
        using var app = new InterfaceHost(withTutorial: true);
        var introduction = app.Gui.tutorial.Introduction;
        app.Tap(introduction.btn_NutShell_Press);
        app.Tap(introduction.btn_NutShell_Swipe);
        app.Drag(app.Gui.btn_CameraPan, new Vector2(80, 0));
        // The swipe lesson is still open after a tap on the press button, a mere tap on its own
        // button and a drag on a different control.
        Assert.Equal(Tutorial.TutorialState_NutShellSwipe, Tutorial.tutorial_state);

        app.Reopen();
        Assert.True(app.Gui.tutorial.Introduction.ActiveInHierarchy);
        app.Tap(app.Gui.tutorial.Introduction.btn_NutShell_Close);
        app.Reopen();
        Assert.False(app.Gui.pnl_Tutorial.Active);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void NextReachesTheEndInASceneWithoutPlatformOrWater(bool hasPlatform, bool hasWater)
    {
        using var app = new InterfaceHost(withTutorial: true);
        (GlobalInfo.usesPlatformOptions, GlobalInfo.usesWater) = (hasPlatform, hasWater);
        var tutorial = app.Gui.tutorial;
        var seen = new HashSet<int>();
        while (Tutorial.tutorial_is_on)
        {
            // A repeated number could keep this loop going for ever, so it fails the test instead.
            Assert.True(seen.Add(Tutorial.tutorial_state), $"Lesson {Tutorial.tutorial_state} came round again.");
            app.Tap(tutorial.Introduction.Active ? tutorial.Introduction.btn_NutShell_Next : tutorial.LessonBox.btn_tutorial_next);
        }

        // Lesson 25 must turn up only with a platform and 43 only with water, while 66, the last
        // of AfterPosing, is reached in either case.
        Assert.Equal((hasPlatform, hasWater, true), (seen.Contains(25), seen.Contains(43), seen.Contains(66)));
    }

    [Fact]
    public void ATickedPressCountsOnlyInItsLessonAndTheBoxKeepsAGivenPlaceForOneLesson()
    {
        using var app = new InterfaceHost(withTutorial: true);
        var tutorial = app.Gui.tutorial;
        tutorial.ButtonNutShellPress();
        Assert.Equal(0, Tutorial.tutorial_int_progress);
        // The press before this leaves the progress at 0; after it, a press followed by the
        // release leads to the select lesson.
        tutorial.TutorialMissionSuccess();
        tutorial.ButtonNutShellPress();
        tutorial.TutorialChangeOnMouseRelease();
        Assert.Equal(Tutorial.TutorialState_OnScreenMouse_Select, Tutorial.tutorial_state);

        tutorial.TutorialPosition(2);
        tutorial.TutorialPosition(4);
        app.RunFor(0.2f);
        // The place given for this lesson is right of the middle; the next lesson puts the box
        // back on the left.
        Assert.True(tutorial.LessonBox.ScreenRect.Center.X > Screen.Width / 2);
        app.Tap(tutorial.LessonBox.btn_tutorial_next);
        app.RunFor(0.2f);
        Assert.True(tutorial.LessonBox.ScreenRect.Center.X < Screen.Width / 2);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    [InlineData(720, 1280)]
    public void TheLessonStandsClearOfTheAddMenuAsItGrows(int width, int height)
    {
        using var app = new InterfaceHost(width, height, withTutorial: true);
        var (lesson, menu) = (app.Gui.tutorial.LessonBox, app.Gui.pnl_AddMannequinMenu);
        while (app.Gui.tutorial.Introduction.ActiveInHierarchy)
        {
            app.Tap(app.Gui.tutorial.Introduction.btn_NutShell_Next);
        }

        app.Tap(app.Gui.btn_AddMannequin);
        app.Tap(menu.btn_RemoveMannequinCopy);
        app.Tap(menu.addMannequinList[0]);
        app.RunFor(0.5f);

        Assert.True(lesson.ActiveInHierarchy);
        Assert.DoesNotContain(menu.Descendants().OfType<Card>(), card => card.ScreenRect.Overlaps(lesson.ScreenRect));
        Assert.Empty(LayoutFaults.Of(app.Gui));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    [InlineData(720, 1280)]
    public void TheIntroductionStandsClearOfTheAddMenu(int width, int height)
    {
        using var app = new InterfaceHost(width, height, withTutorial: true);
        var (introduction, menu) = (app.Gui.tutorial.Introduction, app.Gui.pnl_AddMannequinMenu);
        app.Tap(app.Gui.btn_AddMannequin);
        app.Tap(menu.btn_RemoveMannequinCopy);
        app.RunFor(0.5f);

        Assert.True(introduction.ActiveInHierarchy && menu.ActiveInHierarchy);
        Assert.DoesNotContain(menu.Descendants().OfType<Card>(), card => card.ScreenRect.Overlaps(introduction.ScreenRect));

        app.Tap(app.Gui.btn_AddMannequin);
        app.RunFor(0.5f);
        Assert.False(menu.ActiveInHierarchy);
        // Closing the menu lets the introduction return to the middle, compared here to one
        // decimal place.
        Assert.Equal(Screen.Width / 2, introduction.ScreenRect.Center.X, 1);
    }

    /// <summary>Wherever a lesson has a marker, acts on what is under the marker.</summary>
    private static void Follow(InterfaceHost app, int lesson)
    {
        var tutorial = app.Gui.tutorial;
        switch (lesson)
        {
            case Tutorial.TutorialState_NutShellSwipe:
                app.Drag(tutorial.Introduction.btn_NutShell_Swipe, new Vector2(40, 0));
                return;
            case Tutorial.TutorialState_NutShellPress:
                app.Tap(tutorial.Introduction.btn_NutShell_Press);
                return;
            case Tutorial.TutorialState_OnScreenMouse_Select:
                app.Tap(app.Joint());
                return;
            case Tutorial.TutorialState_OnScreenMouse_Hold_DoubleClick:
                app.Press(app.Joint());
                app.RunFor(1);
                app.Release();
                return;
            // The button reads Done in the finishing lesson and Next in the other, and pressing it
            // is what passes both.
            case Tutorial.TutorialState_show_GUISettingsOtherOptions or Tutorial.TutorialState_finished:
                var caption = lesson == Tutorial.TutorialState_finished ? "Done" : "Next";
                Assert.Equal(caption, tutorial.LessonBox.btn_tutorial_next.Caption.Text);
                app.Tap(tutorial.LessonBox.btn_tutorial_next);
                return;
            case Tutorial.TutorialState_gobacktoeditscene:
                // Unlike the cases above, this one goes on to the marker, which is acted on after
                // the tap.
                app.Tap(Screen.Size / 2);
                break;
        }

        // A marker that is fully transparent or under the lesson box fails the test before its
        // spot is acted on.
        var marker = tutorial.Marker.ScreenRect;
        Assert.True(tutorial.Marker.Opacity > 0, $"Lesson {lesson} marks nothing.");
        Assert.False(tutorial.LessonBox.ScreenRect.Overlaps(marker), $"Lesson {lesson} covers what it is about.");

        // In a list, the middle may fall between two entries.
        var point = tutorial.Marker.Target is ScrollView ? marker.Center with { Y = marker.Max.Y - 20 } : marker.Center;
        var drag = Tutorial.tutorial_mission switch
        {
            Tutorial.mission_leftright => new Vector2(-20, 0),
            Tutorial.mission_updown => new Vector2(0, 20),
            Tutorial.mission_alldirections => new Vector2(-15, 15),
            _ => Vector2.Zero,
        };
        // Without a drag mission this is a press and release on the spot in zero frames; a mission
        // spreads its short drag over five.
        app.Drag(point, drag, frames: drag == Vector2.Zero ? 0 : 5);
    }
}
