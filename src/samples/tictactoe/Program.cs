/*
 * Runs tic-tac-toe through the launcher, whose result becomes the exit code.
 */
using QuilloAlpha.TicTacToe;
using Zorvik.Launcher;

return Launch.Run(args, TicTacToeApp.Name, TicTacToeApp.Start);
