/*
 * Launches the gallery; its scene must be registered before it is loaded by name.
 */
using Zorvik.Engine;
using Zorvik.Gallery;
using Zorvik.Launcher;

return Launch.Run(args, "Gallery", () =>
{
    Scenes.Register("Gallery", GalleryScene.Build);
    Scenes.Load("Gallery");
});
