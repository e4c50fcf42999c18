@music GENERAL_ALT
@scene Village_Day
@cast Tavi
Tavi laugh voice: Market day! We'll get a scone each and be back in ten minutes.
  | 장날이다! 스콘 하나씩 사고 10분 만에 돌아오는 거야.
> We get as far as the pump. Then the baker has a hinge, the postman has a pedal, and somebody's aunt has a radio.
  | 우물가까지는 갔다. 거기서 빵집 주인이 경첩을, 집배원이 페달을, 누군가의 이모가 라디오를 들고 왔다.
Tavi wink: Take a ticket, everyone! I carry a roll of them. Saves fights.
  | 다들 번호표 받아요! 늘 한 롤씩 갖고 다녀. 그래야 안 싸우거든.
> Two hours pass. Everyone says, “Tavi, thank goodness.” Nobody says, “Tavi, how are you?”
  | 두 시간이 흘렀다. 모두가 “타비, 마침 잘됐다”라고 한다. “타비, 잘 지냈어?”라고 하는 사람은 없다.
Tavi joy: See how popular I am? That noise was my stomach, ignore it.
  | 나 인기 많지? 방금 그 소리는 내 배니까 신경 쓰지 마.
@choice
* give 10: Run and get her the last scone | 달려가서 마지막 스콘을 사다 준다
  Tavi surprised sparkle: For me? What's wrong with it? ...Nothing? It's just for eating?
    | 내 거야? 어디가 고장 났는데? ...멀쩡해? 그냥 먹으라고?
* take 10: Take a ticket and join the queue | 번호표를 받고 줄을 선다
  Tavi laugh: You're daft. You could just talk to me. Well, shout, there's a radio.
    | 바보 아냐. 그냥 말 걸면 되잖아. 아니, 소리쳐야겠다. 라디오 때문에.
@end
> She mends forty things. On the way home the next ticket comes loose from the roll, and I keep it.
  | 그녀는 마흔 개를 고쳤다. 돌아오는 길, 내 주머니에는 그다음 번호표가 남아 있었다.
Tavi smile: Good day out, that. I nearly saw the market. | 잘 놀았다. 하마터면 장 구경도 할 뻔했네.
