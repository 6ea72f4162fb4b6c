/*
 * Runs the tester through the launcher, whose result becomes the exit code.
 */
using QuilloTester;
using Zorvik.Launcher;

return Launch.Run(args, TesterApp.Name, TesterApp.Start);
