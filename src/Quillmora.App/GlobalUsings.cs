global using Quillmora.App.Core;
global using Quillmora.App.Figures;
global using Quillmora.Engine;
