global using Shanhe.Engine.Animation;
global using Shanhe.Engine.Assets;
global using Shanhe.Engine.Input;
global using Shanhe.Engine.Physics;
global using Shanhe.Engine.Rendering;
global using Shanhe.Engine.Scenes;
global using Shanhe.Engine.Ui;
global using Shanhe.Scripting;
