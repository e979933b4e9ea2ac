/*
 * Passes the command line to ServeCommand and returns its exit code.
 */
using TovrelGame.Server;

return await ServeCommand.Run(args);
