/*
 * Passes the game's name, start routine and stored-values check to the launcher, and returns its
 * result as the exit code.
 */
using Zorvik;
using Zorvik.Launcher;

return Launch.Run(args, ZorvikApp.Name, ZorvikApp.Start, ZorvikApp.CheckStored);
