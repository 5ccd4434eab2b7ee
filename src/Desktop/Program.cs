/*
 * Runs the probe when its argument stands alone; otherwise parses the options and starts the game
 * with them.
 */
using System.CommandLine;
using Desktop;
using Desktop.Host;

if (args is [GlProbe.Argument])
{
    return GlProbe.Run();
}

var dataDir = new Option<string>("--data-dir") { Description = "Keep progress, settings and logs in this folder.", HelpName = "DIR" };
var software = new Option<bool>(DrawingPath.SoftwareOption) { Description = "Draw on the CPU instead of through OpenGL." };
var developer = new Option<bool>("--dev") { Description = "Show the developer panel, the cheats and the editors." };

var command = new RootCommand("TriPeaks solitaire.") { dataDir, software, developer };
// A missing or empty folder option falls back to the default; a relative path is resolved against
// the current directory.
command.SetAction(line => GameProgram.Run(
    new Launch(Path.GetFullPath(line.GetValue(dataDir) is { Length: > 0 } folder ? folder : DataFolder.Default), line.GetValue(developer)),
    line.GetValue(software)));
return command.Parse(args).Invoke();
