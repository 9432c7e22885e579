/*
 * Hands the arguments and console writers to ContentToolApp; its result becomes the exit code.
 */
using Pellorium.ContentTool;

return ContentToolApp.Run(args, Console.Out, Console.Error);
