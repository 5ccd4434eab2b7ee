global using Engine.Audio;
global using Engine.Controls;
global using Engine.Drawing;
global using Engine.Input;
global using Engine.Storage;
global using Engine.Tweening;
