global using Quillmora.App.Core;
global using Quillmora.App.Figure;
global using Quillmora.App.Figures;
global using Quillmora.App.Menu;
global using Quillmora.App.Scene;
global using Quillmora.App.UI;
global using Quillmora.Engine;
global using Quillmora.Engine.Widgets;
