uniform sampler2D picture; // the silhouette is its alpha; its colour carries the model's baked shade
uniform vec2 pixel;
uniform float width;
uniform vec4 color;

in vec2 uv;
out vec4 result;

// Reading between texels softens the edges.
float silhouette(float x, float y) {
    return textureLod(picture, uv + pixel * (vec2(x, y) * width + 0.5), 0.0).a;
}

void main() {
    float inside = silhouette(0.0, 0.0);
    float near = silhouette(1.0, 0.0) + silhouette(-1.0, 0.0) + silhouette(0.0, 1.0) + silhouette(0.0, -1.0)
        + silhouette(0.7, 0.7) + silhouette(-0.7, 0.7) + silhouette(0.7, -0.7) + silhouette(-0.7, -0.7);
    result = vec4(color.rgb, color.a * min(near, 1.0) * (1.0 - inside));
}
