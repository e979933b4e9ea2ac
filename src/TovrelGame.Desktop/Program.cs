/*
 * Passes the arguments to CommandLine and returns its exit code.
 */
using TovrelGame.Desktop;

return CommandLine.Run(args, DesktopGame.Run);
