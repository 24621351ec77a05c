/*
 * Passes the game's start method to the desktop host, whose result becomes the exit code.
 */
using Brevantor.Desktop;
using Brevantor.Game;

return DesktopApp.Run(args, BrevantorGame.Start);
