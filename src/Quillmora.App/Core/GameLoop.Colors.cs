using Quillmora.Engine.Widgets;

namespace Quillmora.App.Core;


