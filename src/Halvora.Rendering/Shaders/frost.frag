uniform sampler2D picture;
uniform vec4 panel; // centre and half size in pixels
uniform float radius;
uniform float opacity;

in vec2 uv;
out vec4 result;

void main() {
    vec2 beyondCore = abs(gl_FragCoord.xy - panel.xy) - panel.zw + radius;
    float outside = length(max(beyondCore, 0.0)) + min(max(beyondCore.x, beyondCore.y), 0.0) - radius;
    result = vec4(texture(picture, uv).rgb, opacity * clamp(0.5 - outside, 0.0, 1.0));
}
