layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aPlace;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aShape;
layout(location = 4) in vec4 aStyle;

uniform vec2 window;

noperspective out vec2 vPlace;
noperspective out vec4 vColor;
flat out vec4 vShape;
flat out vec4 vStyle;

void main()
{
    vPlace = aPlace;
    vColor = aColor;
    vShape = aShape;
    vStyle = aStyle;
    gl_Position = vec4(aPosition / window * 2.0 - 1.0, 0.0, 1.0);
}
