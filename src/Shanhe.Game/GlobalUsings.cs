// The engine and the game's foundations are in reach everywhere. The tools and tests of the game share this file.
global using Shanhe.Engine;
global using Shanhe.Engine.Animation;
global using Shanhe.Engine.Assets;
global using Shanhe.Engine.Audio;
global using Shanhe.Engine.Input;
global using Shanhe.Engine.Rendering;
global using Shanhe.Engine.Rendering.Typesetting;
global using Shanhe.Engine.Scenes;
global using Shanhe.Engine.Ui;
global using Shanhe.Game.Core.Logging;
global using Shanhe.Game.Core.Maths;
