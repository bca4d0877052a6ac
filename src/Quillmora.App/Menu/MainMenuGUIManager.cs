/*
 * Builds the menu's pages on one canvas and moves between them. The constructor registers each
 * page's transition in _pages under its number, and currentMenu holds the number of the page in
 * view. OpenStartPanel comes before any slide, since it sets the pages aside and gives currentMenu
 * its starting page. After that, changes of page go through OpenMenu, which slides the new page in
 * and the old one out together. Back buttons and the Escape key both end in Escape, which picks
 * the page to return to.
 */
using static Quillmora.App.Core.Constants;

namespace Quillmora.App.Menu;

/// <summary>The main menu's pages, by number, and the ways between them.</summary>
public sealed class MainMenuGUIManager
{
    public readonly Canvas canvas = new("MenuCanvas");
    public readonly MenuStart pnl_StartMenu;
    public readonly MenuPackage pnl_PackageMenu;
    public readonly MenuLoadSaved pnl_LoadSavedMenu;
    public readonly MenuConfirmDelete pnl_MenuConfirmDelete;
    public readonly MenuWhatsNew pnl_MenuWhatsNew;
    public readonly SuperQuote pnl_SuperQuote;

    private readonly Dictionary<int, Transition> _pages = [];

    public MainMenuGUIManager(MainMenuManager menu)
    {
        var backdrop = new Texture(1, 2) { [0, 0] = Color.Hex(0x323C4E), [0, 1] = Color.Hex(0x171B23) };
        _ = new Image("img_Backdrop", canvas) { Picture = backdrop, PictureFit = PictureFit.Stretch };
        pnl_StartMenu = AddPage(IDMenuTitle, new MenuStart(canvas, this));
        pnl_PackageMenu = AddPage(IDMenuPackage, new MenuPackage(canvas, menu, ButtonBack));
        pnl_LoadSavedMenu = AddPage(IDMenuLoadSaved, new MenuLoadSaved(canvas, ButtonBack));
        AddPage(IDMenuInfo, new MenuInfo(canvas, ButtonBack));
        pnl_MenuConfirmDelete = AddPage(IDMenuConfirmDelete, new MenuConfirmDelete(canvas, menu, ButtonBack));
        // The start page has to exist by now, because this page is handed one of its buttons.
        pnl_MenuWhatsNew = AddPage(IDMenuWhatsNew, new MenuWhatsNew(canvas, pnl_StartMenu.btn_StartMenu_WhatsNew, ButtonBack));
        // The quotation is not registered as a page, so OpenMenu cannot reach it and it is shown
        // and hidden directly.
        pnl_SuperQuote = new SuperQuote(nameof(pnl_SuperQuote), canvas);
    }

    public int currentMenu { get; private set; }

    /// <summary>Whether the current page has finished sliding in.</summary>
    public bool IsAtRest => _pages[currentMenu].GetMenuIsReady();

    public void OpenStartPanel()
    {
        SetAsideAllMenus();
        currentMenu = IDMenuTitle;
        _pages[currentMenu].SetOpen();
        SavedStatesExist();
    }

    public void OpenMainMenu() => OpenMenu(IDMenuTitle);

    public void OpenPackageMenu() => OpenMenu(IDMenuPackage);

    public void OpenConfirmDeleteMenu() => OpenMenu(IDMenuConfirmDelete);

    public void OpenSayWhatsNewMenu() => OpenMenu(IDMenuWhatsNew);

    /// <summary>The new page comes in from one side and the old one leaves by the opposite.</summary>
    public void OpenMenu(int page)
    {
        if (!_pages.TryGetValue(page, out var opening))
        {
            Log.Warning("WARNING: NO CASE FOR ESCAPE.");
        }
        else if (page != currentMenu)
        {
            // The arms are tried in order: the package page comes from the right after the title,
            // but from the bottom after the delete confirmation. Returning from it to the title
            // uses Left, which reverses the first slide.
            var from = (page, currentMenu) switch
            {
                (IDMenuTitle, IDMenuPackage) or (IDMenuLoadSaved, _) => Side.Left,
                (IDMenuTitle, IDMenuLoadSaved) or (IDMenuPackage, IDMenuTitle) => Side.Right,
                (IDMenuPackage or IDMenuInfo, _) => Side.Bottom,
                _ => Side.Top,
            };
            opening.OpenTransition(from);
            // This gives the opposite side only while opposite members of Side lie two apart: (1 +
            // 2) % 4 = 3, and (3 + 2) % 4 = 1. It must run before currentMenu changes, which still
            // names the old page here.
            _pages[currentMenu].CloseTransition((Side)(((int)from + 2) % 4));
            currentMenu = page;
            if (page == IDMenuTitle)
            {
                pnl_StartMenu.ResetRecentLabel();
            }
        }
    }

    public void OpenLoadSavedMenu()
    {
        OpenMenu(IDMenuLoadSaved);
        // The flag keeps later visits from adding a second set of buttons.
        if (!pnl_LoadSavedMenu.createdLoadSavedButtons)
        {
            pnl_LoadSavedMenu.createdLoadSavedButtons = true;
            pnl_LoadSavedMenu.CreateLoadStateButtons();
        }
    }

    public void Escape()
    {
        if (currentMenu == IDMenuTitle)
        {
            Log.Info("Application Quit");
            Runtime.Quit();
        }
        else if (currentMenu == IDMenuConfirmDelete)
        {
            OpenPackageMenu();
        }
        else
        {
            OpenMainMenu();
        }
    }

    /// <summary>A Back button does nothing during a slide, so a double click cannot go back twice.</summary>
    private void ButtonBack()
    {
        if (IsAtRest)
        {
            Escape();
        }
    }

    private void SetAsideAllMenus()
    {
        foreach (var page in _pages.Values)
        {
            page.SetAside();
        }
    }

    /// <summary>
    /// Called only from OpenStartPanel, so the two buttons reflect the files found then; sliding
    /// back to the title does not look again.
    /// </summary>
    private void SavedStatesExist()
    {
        pnl_StartMenu.btn_StartMenu_LoadSaved.Interactable = Runtime.Files.Exists(SaveLoad.SavedStatesPath);
        pnl_StartMenu.btn_StartMenu_LoadRecent.Interactable = Runtime.Files.Exists(SaveLoad.RecentPath);
        pnl_StartMenu.LoadRecentImage();
        SceneThumbnails.CreateFolder();
    }

    /// <summary>
    /// Returns the page so that the constructor can keep it under its own type, while _pages holds
    /// only its transition.
    /// </summary>
    private T AddPage<T>(int number, T page)
        where T : Widget
    {
        _pages[number] = page.Add<TransitionLRTB>();
        return page;
    }
}
