global using Shanhe.Engine.Animation;
global using Shanhe.Engine.Assets;
global using Shanhe.Engine.Audio;
global using Shanhe.Engine.Figures;
global using Shanhe.Engine.Input;
global using Shanhe.Engine.Rendering;
global using Shanhe.Engine.Scenes;
global using Shanhe.Engine.Ui;
