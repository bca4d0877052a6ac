namespace Quillmora.App.Scene;


