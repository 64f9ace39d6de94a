/*
 * Hands the arguments to ServerCommand, whose result becomes the exit code.
 */
using Hearthold.LocalServer;

Terminal.Keep();
return await ServerCommand.RunAsync(args);
