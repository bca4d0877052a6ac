/*
 * Opens full-screen menus over the scene and decides what a press of back does. OpenMenu records
 * the menu, calls SetStageForMenu to halt the scene or clear the previous menu, then shows the
 * panel. menuIsSetUp tells whether a menu session is running, and userHitOptionsButton whether it
 * passed through the options; CloseMenusAndResumeGame clears both and brings the scene's buttons
 * back. BackButton chooses between BackFromMenu and BackInScene.
 */
using static Quillmora.App.Core.Constants;

namespace Quillmora.App.Core;

// The full-screen menus and the one way back from everything.
public sealed partial class GameLoop
{
    /// <summary>A scene has been saved since the load panel's list was built.</summary>
    public bool savedNewState = true;
    public bool userHitOptionsButton;
    public bool menuIsSetUp;

    private Texture? _desk;

    public void OpenMenu(int menu)
    {
        currentMenuState = menu;
        // This has to run before the panel is shown, because within a running session it closes
        // the menus.
        SetStageForMenu();
        switch (menu)
        {
            case MENU_STATE_LOAD:
                guiManager.pnl_LoadState.SetActive(true);
                // The flag starts as true, so the first opening builds the list; later openings
                // reuse it until the flag is set again.
                if (savedNewState)
                {
                    savedNewState = false;
                    guiManager.pnl_LoadState.CreateLoadStateButtons();
                }

                break;
            case MENU_STATE_BATTERYSAVER:
                guiManager.pnl_BatterySaver.SetActive(true);
                break;
            case MENU_STATE_CREDITS:
                guiManager.pnl_Credits.SetActive(true);
                guiManager.pnl_Credits.LoadCredits();
                break;
            case MENU_STATE_SAVESUCCESS:
                guiManager.pnl_SaveSuccess.SetActive(true);
                break;
            case MENU_STATE_OPTIONS:
                guiManager.Menu_Options.SetActive(true);
                ShowFrameRatesInOptions();
                break;
        }
    }

    public void UserHit_Options()
    {
        Log.Info("UserHit_Options()");
        userHitOptionsButton = true;
        OpenMenu(MENU_STATE_OPTIONS);
    }

    public void UserHit_Credits() => OpenMenu(MENU_STATE_CREDITS);

    public void OpenSaveSuccessMenu(Texture? thumbnail)
    {
        OpenMenu(MENU_STATE_SAVESUCCESS);
        guiManager.spr_SaveSuccess.Picture = thumbnail;
    }

    /// <summary>
    /// Loaded on first use and then kept; a load that gave null is tried again on the next call.
    /// </summary>
    public Texture? GetDeskBackgroundSceneSprite() => _desk ??= Resources.LoadTexture("Sprites/img_deskoffice");

    public void SetStageForMenu()
    {
        // Going from one menu to another only closes the old one. The setup in the other branch
        // runs once per session, until CloseMenusAndResumeGame clears the flag.
        if (menuIsSetUp)
        {
            guiManager.CloseAllMenus();
        }
        else
        {
            currentGameState = STATE_IN_MENUS;
            DeactivateAllButtons();
            AnimationButtonPause();
            guiManager.sprite_DeskBackgroundScene.Picture = GetDeskBackgroundSceneSprite();
            DisableInfoNotificationWhenOpeningAFullScreenMenu();
            UpdateTutorialButtonLabel();
            menuIsSetUp = true;
        }

        guiManager.img_DeskBackgroundScene.SetActive(true);
    }

    public void CloseMenusAndResumeGame()
    {
        (menuIsSetUp, userHitOptionsButton) = (false, false);
        (currentGameState, currentMenuState) = (STATE_ADJUSTING_MODEL, MENU_STATE_NONE);
        // The order ranks the modes: an open animation menu wins over the adjustable features
        // menu, and both win over plain edit or draw mode.
        if (animationMenuIsOpen)
        {
            AnimationButtonsActivate();
        }
        else if (adjustableFeatureMenuIsOpen)
        {
            ActivateAdjustableFeaturesMenu();
        }
        else if (modelEditMode)
        {
            ActivateEditModeButtons();
        }
        else
        {
            ActivateDrawModeButtons();
        }
    }

    public void BackMenuCancel()
    {
        guiManager.Menu_Options.SetActive(false);
        ActivateEditModeButtons();
    }

    public void BackButton()
    {
        Log.Info($"BackButton: currentGameState = {currentGameState}, currentMenuState = {currentMenuState}");
        Log.Info($"animationMenuIsOpen: {animationMenuIsOpen}");

        // Scrolling a menu's list changes the state, so the state alone does not tell whether a menu is open.
        if (menuIsSetUp || currentGameState == STATE_IN_MENUS)
        {
            BackFromMenu();
        }
        else
        {
            BackInScene();
        }
    }

    private void BackFromMenu()
    {
        if (currentMenuState == MENU_STATE_CREDITS)
        {
            guiManager.pnl_Credits.DeleteAllCredits();
        }

        // From the battery saver reached through the options, back returns to the options and a
        // second back resumes the scene. A menu opened without the options goes straight to the
        // scene.
        if (userHitOptionsButton && currentMenuState != MENU_STATE_OPTIONS)
        {
            OpenMenu(MENU_STATE_OPTIONS);
        }
        else
        {
            CloseMenusAndResumeGame();
        }
    }

    private void BackInScene()
    {
        // Remembered before the state is cleared: after closing a leftover menu, the same press
        // must not also toggle the add menu or open the options.
        var hadStrayMenu = currentMenuState != MENU_STATE_NONE;
        if (hadStrayMenu)
        {
            currentMenuState = MENU_STATE_NONE;
            guiManager.CloseAllMenus();
        }

        // The first step that fits wins. With a limb selected and the animation menu open, one
        // press clears the selection and the next asks for OK or Cancel.
        if (modelEditMode && currentSelection != SELECTEDTOADJUST_NOTHING)
        {
            UpdateCurrentSelectionTo(SELECTEDTOADJUST_NOTHING);
        }
        else if (modelEditMode && animationMenuIsOpen)
        {
            ShowMessage("Please choose OK or Cancel.");
        }
        else if (modelEditMode && !hadStrayMenu && AddMenu.menuIsOpen)
        {
            AddMenu.OpenOrCloseAddMannequinMenu();
        }
        else if (!hadStrayMenu)
        {
            UserHit_Options();
        }
    }
}
