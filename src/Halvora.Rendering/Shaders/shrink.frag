uniform sampler2DMS scene;
uniform vec2 scale; // the scene's pixels for one of the target's

out vec4 result;

// The four pixels of the scene nearest this pixel's centre, a different sample of each, as a linear stretch of the
// resolved scene would read them.
void main() {
    ivec2 corner = ivec2(gl_FragCoord.xy * scale - 0.5);
    ivec2 last = textureSize(scene) - 1;
    result = (texelFetch(scene, clamp(corner, ivec2(0), last), 0)
        + texelFetch(scene, clamp(corner + ivec2(1, 0), ivec2(0), last), 1)
        + texelFetch(scene, clamp(corner + ivec2(0, 1), ivec2(0), last), 2)
        + texelFetch(scene, clamp(corner + ivec2(1, 1), ivec2(0), last), 3)) * 0.25;
}
