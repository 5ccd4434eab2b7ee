/*
 * Hands the arguments to CommandLine, whose result becomes the exit code.
 */
using LevelTools;

return new CommandLine(Console.Out, Console.Error).Run(args);
